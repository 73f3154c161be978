namespace Quayside.Game;

/// <summary>Shows a developer a force and the greatest that it has been.</summary>
public sealed class Test_sc : Behaviour
{
    public Vector3 force;
    public Vector3 force_max;

    protected override void Update()
    {
        if (force.Length() > force_max.Length()) force_max = force;
    }

    protected override void DrawUi()
    {
        Rect line = new(Ui.Width / 2, Ui.Height / 2, 200, 100);
        Ui.Label(line, $"FORCE{force:F1}");
        Ui.Label(line with { Y = line.YMax }, $"MAX_FORCE{force_max:F1}");
    }
}
