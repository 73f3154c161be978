namespace Quayside.Game;

public static class Timers
{
    /// <summary>Adds this step to a timer. True once it has passed the interval, whereupon it starts again.</summary>
    public static bool IsDue(this Clock _time, ref float _timer, float _interval)
    {
        _timer += _time.Delta;
        if (_timer <= _interval) return false;
        _timer = 0;
        return true;
    }
}
