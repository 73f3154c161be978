namespace Quayside.Game;

/// <summary>Stops the traffic by standing an invisible collider in the road, and lets it go by sinking it.</summary>
public sealed class sc_traffic_light : Behaviour
{
    const int GreenPhase = 2, LastStopPhase = 3;
    const float SunkDepth = 20;

    /// <summary>One lamp for each phase.</summary>
    public MeshRenderer[] _light = [];

    /// <summary>How long each phase lasts.</summary>
    public float[] timer = [];
    public Node _collider = null!;

    /// <summary>The delay before the first phase, which puts crossing roads out of step.</summary>
    public float random_timer;

    /// <summary>The phase that comes next.</summary>
    public int num;
    public float col_pos;

    public void Timer()
    {
        ActivateLight(num);
        Schedule(Timer, timer[num]);
        num = (num + 1) % _light.Length;
    }

    public void ActivateLight(int _num)
    {
        _collider.Position = _collider.Position with { Y = _num is GreenPhase or > LastStopPhase ? col_pos - SunkDepth : col_pos };
        for (var phase = 0; phase < _light.Length; phase++) _light[phase].Enabled = phase == _num;
    }

    protected override void OnCreate()
    {
        col_pos = _collider.Position.Y;
        Schedule(Timer, random_timer);
    }
}
