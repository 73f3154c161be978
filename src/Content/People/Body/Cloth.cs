namespace Quayside.Content;

/// <summary>
/// Paints one view of a person standing at rest. Measures are centimetres: x from the middle, y up from the ground.
/// The arms are laid out beside the trunk, around <see cref="ArmX"/>.
/// </summary>
sealed class Cloth(Painter painter, Look look, bool front)
{
    public const float TrunkEdge = 20, ArmX = 26.5f, Edge = 33;
    public const float Ankle = 8, Knee = 50, Belt = 99, Collar = 152, Wrist = 88, Elbow = 114;

    public static readonly Color Seam = Color.Black.WithAlpha(0.22f);

    public Look Look => look;
    public bool Front => front;

    public void Box(float left, float bottom, float width, float height, Brush brush, float corner = 0) =>
        painter.Box(left, bottom, width, height, brush, corner);

    /// <summary>A band round the trunk or the legs.</summary>
    public void Band(float bottom, float top, Brush brush) => Box(-TrunkEdge, bottom, 2 * TrunkEdge, top - bottom, brush);

    /// <summary>A band round both arms.</summary>
    public void ArmBand(float bottom, float top, Brush brush) =>
        Both(() => Box(TrunkEdge, bottom, Edge - TrunkEdge, top - bottom, brush));

    public void Oval(float x, float y, float radiusX, float radiusY, Brush brush) =>
        painter.Ellipse(x, y, radiusX, radiusY, brush);

    public void Dot(float x, float y, float radius, Brush brush) => painter.Circle(x, y, radius, brush);

    public void Line(float x1, float y1, float x2, float y2, Brush brush, float width) =>
        painter.Line(x1, y1, x2, y2, brush, width);

    public void Path(string svg, Brush brush) => painter.Path(svg, brush);

    public void Text(string text, float x, float y, float height, Color color, float width = 28)
    {
        const float Fine = 10;
        using var saved = painter.Save();
        painter.Translate(x, y);
        painter.Scale(1 / Fine, -1 / Fine);
        painter.Text(text, new Rect(-width / 2 * Fine, -height * Fine, width * Fine, 2 * height * Fine), height * Fine, color);
    }

    /// <summary>Paints something on both halves of the body.</summary>
    public void Both(Action paint)
    {
        paint();
        using var saved = painter.Save();
        painter.Scale(-1, 1);
        paint();
    }

    /// <summary>
    /// Paints a pattern that stays on the trunk between two heights, and on the arms down to <paramref name="cuff"/>.
    /// </summary>
    public void Within(float hem, float cuff, Action paint)
    {
        using var saved = painter.Save();
        painter.Clip($"M-{Edge} {Collar} H{Edge} V{cuff} H{TrunkEdge} V{hem} H-{TrunkEdge} V{cuff} H-{Edge} Z");
        paint();
    }

    public void Buttons(float bottom, float top, Color color, float x = 0)
    {
        for (float y = top; y >= bottom; y -= 8) Dot(x, y, 0.6f, color);
    }
}
