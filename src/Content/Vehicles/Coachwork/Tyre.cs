namespace Quayside.Content;

/// <summary>A size and style of wheel.</summary>
/// <param name="Face">The picture of its side, tyre wall and all.</param>
sealed record Tyre(float Radius, float Width, Rect Face)
{
    const int Sides = 16;

    // The picture covers the wheel as far as the shoulder of the tyre.
    const float FaceShare = 0.9f;

    static readonly Shared<(Tyre Tyre, int Side), Mesh> Meshes = new(key => MeshBuilder.Build(pen => key.Tyre.Draw(pen, key.Side)));

    /// <summary>With a coarse tread, for rough ground.</summary>
    public bool Lugged { get; init; }

    /// <param name="side">1 for the right of a vehicle, -1 for the left, 0 for a bike's wheel, which is seen from both.</param>
    public Mesh Mesh(int side) => Meshes[(this, side)];

    public void Draw(MeshBuilder pen, int side)
    {
        using var turned = pen.At(default, new Vector3(0, 0, side < 0 ? 90 : -90));
        float half = Width / 2, shoulder = MathF.Min(0.04f, Width / 3), rim = Radius * FaceShare;
        Vector2[] tread = [new(Radius, half - shoulder), new(rim, half)];
        Vector2[] profile = side == 0 ? [new(rim, -half), new(Radius, shoulder - half), .. tread] : [new(Radius, -half), .. tread];
        pen.Rounded(() => pen.Paint(Palette.Rubber).Lathe(profile, Sides, caps: false,
            (_, point) => Lugged && point % 2 == 0 ? Palette.Rubber.Shaded(1.7f) : null));
        DrawFace(pen, rim, half, Sides);
        using (pen.Scaled(new Vector3(1, -1, 1)))
            if (side == 0) DrawFace(pen, rim, half, Sides);
            else pen.Paint(Workshop.Shadow).Facing(Vector3.Up, Outlines.Circle(Radius, Sides).AtY(half));
    }

    public void DrawFar(MeshBuilder pen, Vector3 hub)
    {
        using var turned = pen.At(hub, new Vector3(0, 0, -90));
        pen.Paint(Palette.Rubber).Cylinder(Vector3.Down * (Width / 2), Radius * 1.05f, Width, 6, caps: false);
        DrawFace(pen, Radius * 1.05f, Width / 2, 6);
    }

    void DrawFace(MeshBuilder pen, float radius, float height, int sides) =>
        pen.Paint(Color.White).Polygon([.. Outlines.Circle(radius, sides).AtY(height).Reverse()], point =>
            new(Face.X + Face.Width * (0.5f + point.X / radius / 2), Face.Y + Face.Height * (0.5f + point.Z / radius / 2)));
}
