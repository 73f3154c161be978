namespace Quayside.Content;

/// <summary>
/// The few shapes that weapons are made of, in centimetres. The origin is the middle of the grip, the muzzle points along +z,
/// and everything is drawn in the side view (z, y).
/// </summary>
sealed class Gunsmith(MeshBuilder pen)
{
    public static readonly Color Metal = Color.Hex(0x78808B), Blued = Color.Hex(0x535A65), Polymer = Color.Hex(0x3D4047);
    public static readonly Color Walnut = Color.Hex(0x93552C);

    public MeshBuilder Pen => pen;

    public static Mesh Make(Action<Gunsmith> shape) => MeshBuilder.Build(pen =>
    {
        using (pen.Scaled(0.01f)) shape(new Gunsmith(pen));
    });

    /// <summary>A flat part; the numbers are z and y of each corner in turn.</summary>
    public void Slab(Color color, float width, params float[] outline) =>
        pen.Paint(color).ExtrudeX([.. outline.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))], -width / 2, width / 2);

    /// <summary>A bar with chamfered edges.</summary>
    public void Bar(Color color, float width, float back, float front, float bottom, float top) => pen.Paint(color).ExtrudeZ(
        Outlines.Chamfered(width, top - bottom, MathF.Min(width, top - bottom) * 0.22f).Moved(new(0, (top + bottom) / 2)),
        back, front);

    public void Block(Color color, Vector3 centre, Vector3 size) => pen.Paint(color).Box(centre, size);

    /// <summary>A round part at height <paramref name="y"/>; the numbers are z and the radius of each ring in turn.</summary>
    public void Turned(Color color, float y, params float[] profile)
    {
        pen.Smooth = true;
        using (pen.At(new Vector3(0, y, 0), new Vector3(90, 0, 0)))
            pen.Paint(color).Lathe([.. profile.Chunk(2).Select(pair => new Vector2(pair[1], pair[0]))], 8);
        pen.Smooth = false;
    }

    public void Rod(Color color, float y, float back, float front, float radius) => Turned(color, y, back, radius, front, radius);

    /// <summary>A pistol grip with its trigger and guard.</summary>
    public void Grip(Color color)
    {
        Slab(color, 3, -3.8f, -6, 0.8f, -6.4f, 2.8f, 4.5f, -2.6f, 4.5f, -1.9f, 2.4f);
        Guard();
    }

    public void Guard()
    {
        Slab(Polymer, 0.9f, 1.8f, 0.2f, 6.4f, 0.2f, 7.4f, 4.2f, 6.7f, 4.2f, 5.9f, 0.9f, 1.8f, 0.9f);
        Slab(Metal, 0.6f, 3.4f, 4.2f, 4.3f, 4.2f, 4.6f, 1.7f, 3.7f, 2.4f);
    }

    /// <summary>A notch at the back and a post at the front, whose tops are level at <paramref name="line"/>.</summary>
    public void Sights(float back, float front, float foot, float line)
    {
        pen.Mirror(() => Block(Polymer, new(0.62f, line - 0.4f, back), new(0.6f, 0.8f, 0.5f)));
        Block(Polymer, new(0, (foot + line) / 2 - 0.45f, back), new(1.84f, MathF.Max(line - foot - 0.5f, 0.1f), 0.5f));
        Block(Polymer, new(0, (foot + line) / 2 - 0.5f, front), new(0.4f, line - foot + 1, 0.9f));
        Block(Palette.Lime, new(0, line - 0.2f, front - 0.5f), new(0.3f, 0.3f, 0.1f));
    }

    /// <summary>Short dark cuts along both sides: vents, grooves, a grip's checkering.</summary>
    public void Grooves(float width, float y, float height, float back, int count, float pitch)
    {
        for (int i = 0; i < count; i++)
            Block(Palette.Black, new(0, y, back + i * pitch), new(width + 0.1f, height, pitch * 0.42f));
    }
}
