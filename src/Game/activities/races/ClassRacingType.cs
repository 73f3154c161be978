namespace Quayside.Game;

/// <summary>One way to race: the track, its direction, the cars and the stakes.</summary>
public sealed class ClassRacingType
{
    /// <summary>The grid, by slot.</summary>
    public Node[] start_point = [];

    /// <summary>One lap of checkpoints; the last is the finish.</summary>
    public Node[] points = [];

    /// <summary>The kinds that the cars and their drivers are drawn from.</summary>
    public int[] vehicle = [], driver = [];

    /// <summary>The winner's prize, and the deposit.</summary>
    public int profit, price;

    /// <summary>How many laps.</summary>
    public int round;

    /// <summary>Which of the entry window's views shows it.</summary>
    public int camera_index;

    /// <summary>The time limit in seconds.</summary>
    public float time;
}
