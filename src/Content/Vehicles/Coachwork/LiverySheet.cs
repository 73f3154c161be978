namespace Quayside.Content;

/// <summary>
/// Paints a livery. Every vehicle is mapped on to it in the same way, as two flanks and a plan. Each is 300 wide from tail to
/// nose, and 100 high: from roof to road, or from the left side to the right.
/// </summary>
sealed class LiverySheet(Painter painter)
{
    public const int Pixels = 512;

    const float Length = 300, Height = 100, Margin = 4;

    // Steeper faces than this belong to a flank. Nose and tail then continue the stripes that run into them.
    const float LevelEnough = 0.72f, AboveBumpers = 0.4f;

    /// <summary>Where a corner of a triangle lies on the sheet, given that triangle's normal and middle.</summary>
    public static Vector2 Uv(Vector3 point, Vector3 normal, Vector3 middle, Bounds whole)
    {
        bool right = middle.X >= 0;
        float along = (point.Z - whole.Min.Z) / whole.Size.Z;
        var (strip, across, down) = normal.Y > LevelEnough && middle.Y > AboveBumpers * whole.Max.Y
            ? (2, along, (point.X - whole.Min.X) / whole.Size.X)
            : (right ? 0 : 1, right ? along : 1 - along, 1 - point.Y / whole.Max.Y);
        Rect area = Strip(strip);
        return new Vector2(area.X + area.Width * Maths.Clamp(across, 0, 1), area.Y + area.Height * Maths.Clamp(down, 0, 1)) / Pixels;
    }

    public void Flanks(Action<Painter> draw)
    {
        On(0, draw);
        On(1, p =>
        {
            p.Translate(Length, 0);
            p.Scale(-1, 1);
            draw(p);
        });
    }

    public void Plan(Action<Painter> draw) => On(2, draw);

    /// <summary>A stripe all round the vehicle.</summary>
    public void Band(float top, float bottom, Color color) => Flanks(p => p.Box(-10, top, Length + 20, bottom - top, color));

    /// <summary>Writes on both flanks, the right way round on each.</summary>
    public void Letter(string text, Rect place, Color color)
    {
        On(0, p => p.Text(text, place, place.Height, color));
        On(1, p => p.Text(text, place with { X = Length - place.XMax }, place.Height, color));
    }

    static Rect Strip(int strip) => new(Margin, strip * Pixels / 3f + Margin, Pixels - 2 * Margin, Pixels / 3f - 2 * Margin);

    void On(int strip, Action<Painter> draw)
    {
        Rect area = Strip(strip);
        using var saved = painter.Save();
        painter.Clip(new Rect(0, area.Y - Margin, Pixels, area.Height + 2 * Margin));
        painter.Translate(area.X, area.Y);
        painter.Scale(area.Width / Length, area.Height / Height);
        draw(painter);
    }
}
