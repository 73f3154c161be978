namespace Quayside.Game;

/// <summary>Lists the keys of a way of moving for the first while that the player moves so. F1 hides it or brings it back.</summary>
public sealed class gui_key_legend : Behaviour
{
    public const Key Switch = Key.F1;

    const float ShownSeconds = 45;

    /// <summary>The whole list, and what is left of it afterwards.</summary>
    public Node list = null!, reminder = null!;

    float seconds_left = ShownSeconds;

    protected override void Update()
    {
        seconds_left -= Time.Delta;
        if (Input.Pressed(Switch)) seconds_left = seconds_left > 0 ? 0 : float.PositiveInfinity;
        list.SetActive(seconds_left > 0);
        reminder.SetActive(seconds_left <= 0);
    }
}
