namespace Quayside.Content;

/// <summary>A person's texture: the body and the head, each seen straight from the front and from behind.</summary>
/// <remarks>
/// Sized for the closest look that the game gives: the body for the player's own man in front of the camera, the face for a
/// portrait. Each of the 2.3 texels a centimetre of the body and 4.8 of the face is still more than a pixel there.
/// </remarks>
static class BodyPicture
{
    const int Width = 384, Height = 384, Blank = 8;

    static readonly View BodyFront = new(new(0, 0, 144, 384), Cloth.Edge, 0, 164),
        BodyBack = BodyFront with { Cell = new(144, 0, 144, 384) };
    static readonly View HeadFront = new(new(288, 0, 96, 144), 10, 152, 182),
        HeadBack = HeadFront with { Cell = new(288, 144, 96, 112) };

    /// <summary>A white spot, for shapes that bring their own colour.</summary>
    public static readonly Rect White = new(Blank / 2f / Width, Blank / 2f / Height, 0, 0);

    public static Vector2 OnBody(Vector3 point, Vector3 facing) =>
        facing.Z >= 0 ? BodyFront.Uv(-point.X, point.Y) : BodyBack.Uv(point.X, point.Y);

    public static Vector2 OnHead(Vector3 point, Vector3 facing) =>
        facing.Z >= 0 ? HeadFront.Uv(-point.X, point.Y) : HeadBack.Uv(point.X, point.Y);

    public static Texture Of(string name, Look look) => new(name, Width, Height, painter =>
    {
        painter.Clear(look.Skin);
        BodyFront.Paint(painter, look, front: true, look.Clothes.Append(ShadeFolds));
        BodyBack.Paint(painter, look, front: false, look.Clothes.Append(ShadeFolds));
        HeadFront.Paint(painter, look, front: true, look.Face.Prepend(FacePainter.Paint));
        HeadBack.Paint(painter, look, front: false, look.Face);
        painter.Box(0, 0, Blank, Blank, Color.White);
    });

    // The sun alone lights a body too evenly; these are the shadows that it casts on itself.
    static void ShadeFolds(Cloth cloth)
    {
        Color shade = Color.Black.WithAlpha(0.16f);
        cloth.Box(-8, 152, 16, 12, Brush.Vertical(152, 158, Color.Clear, shade));
        cloth.Both(() =>
        {
            cloth.Box(12, 102, 8, 36, Brush.Linear(new(12, 0), new(18, 0), Color.Clear, shade));
            cloth.Path("M4 53 q5 -2 10 0 M4 48 q5 2 10 0 M23 115 q3 -1.5 7 0", Brush.Stroke(shade.WithAlpha(0.08f), 0.8f));
        });
    }

    readonly record struct View(Rect Cell, float HalfWidth, float Bottom, float Top)
    {
        public Vector2 Uv(float x, float y) => new(
            (Cell.X + Cell.Width * (0.5f + Math.Clamp(x * 50 / HalfWidth, -0.49f, 0.49f))) / Width,
            (Cell.Y + Cell.Height * (Top - y * 100) / (Top - Bottom)) / Height);

        public void Paint(Painter painter, Look look, bool front, IEnumerable<Action<Cloth>> layers)
        {
            using var within = painter.Within(Cell, 2 * HalfWidth, Top - Bottom);
            painter.Translate(HalfWidth, Top);
            painter.Scale(1, -1);
            var cloth = new Cloth(painter, look, front);
            foreach (var layer in layers) layer(cloth);
        }
    }
}
