/*
 * Builds fences and masonry walls with their colliders. Enclose turns a lot into a list of points,
 * Fence cuts the line between points into pieces, and FencePiece adds one collider and picks the
 * look, made of a textured sheet, of posts and rails, or of both. Pieces are built in a frame
 * whose +x runs along the fence, so the helpers need only a length.
 */
namespace Quayside.Content;

enum Fencing { Pickets, ChainLink, Rails, Railing }

sealed partial class Site
{
    /// <summary>A fence through points of the ground plan.</summary>
    public void Fence(Fencing kind, params ReadOnlySpan<Vector2> points)
    {
        const float LongestPiece = 40f;
        // Fewer than two points give no fence, and two equal points give no pieces.
        for (var i = 1; i < points.Length; i++)
        {
            var start = Spot(points[i - 1].X, points[i - 1].Y).Facing(Spot(points[i].X, points[i].Y));
            var length = Vector2.Distance(points[i - 1], points[i]);
            // Rounds up and then shares the length evenly: 100 m becomes three pieces of 33.3 m,
            // not two of 40 and a short rest.
            var pieces = (int)MathF.Ceiling(length / LongestPiece);
            // Facing points z along the line, so the offset is made in z first; the quarter turn
            // then brings x onto the line, as FencePiece expects.
            for (var piece = 0; piece < pieces; piece++)
                At(start.Offset(0, length * piece / pieces).Turned(-90)).FencePiece(kind, length / pieces);
        }
    }

    /// <summary>Fences a lot in, but for one gap in its front.</summary>
    public void Enclose(Fencing kind, Lot lot, float gapLeft, float gapRight)
    {
        const float Inset = 0.3f;
        var (side, back) = (lot.Width / 2 - Inset, lot.Depth - Inset);
        // Walks round the lot from one side of the gap to the other, leaving the line open between
        // them. This takes gapLeft to be the smaller x, with both inside the inset sides.
        Fence(kind, new(gapLeft, Inset), new(-side, Inset), new(-side, back), new(side, back), new(side, Inset),
            new(gapRight, Inset));
        Driveway(gapLeft, gapRight);
    }

    public void Wall(float left, float near, float right, float far, float height, Color color)
    {
        Draw(CityMaterials.Masonry, Sight.Far, m => TiledBox(m.Paint(color), new(left, 0, near), new(right, height, far), 3));
        Draw(Sight.Middle, m => m.Paint(Palette.Stone)
            .Slab(new(left - 0.08f, height, near - 0.08f), new(right + 0.08f, height + 0.12f, far + 0.08f)));
        Solid(left, near, right, far, height);
        Mark(Zone(left, near, right, far), Palette.Grey);
    }

    /// <summary>A standing box whose texture repeats every <paramref name="tile"/> metres.</summary>
    public static void TiledBox(MeshBuilder m, Vector3 low, Vector3 high, float tile)
    {
        // Counts repeats per axis, so each pair of faces needs a region of its own. With a tile of
        // 3 m, a wall 12 m long, 3 m high and 0.3 m thick gets 4 by 1 on its front, 0.1 by 1 on
        // its ends and 4 by 0.1 on top. The material's texture must repeat, and the builder keeps
        // the last region afterwards.
        var size = Vector3.Abs(high - low) / tile;
        m.Region = new Rect(0, 0, size.X, size.Y);
        m.Slab(low, high, Faces.Back | Faces.Front);
        m.Region = new Rect(0, 0, size.Z, size.Y);
        m.Slab(low, high, Faces.Left | Faces.Right);
        m.Region = new Rect(0, 0, size.X, size.Z);
        m.Slab(low, high, Faces.Top);
    }

    /// <summary>Runs from the origin along +x.</summary>
    void FencePiece(Fencing kind, float length)
    {
        var height = kind == Fencing.ChainLink ? 2.4f : 1.05f;
        Solid(0, -0.1f, length, 0.1f, height, kind is Fencing.Pickets or Fencing.Rails ? Surfaces.Wood : Surfaces.Metal,
            kind == Fencing.ChainLink ? Layers.Netting : Layers.Default);
        switch (kind)
        {
            case Fencing.Pickets:
                // The pickets fill the height once and repeat every 0.9 m along it.
                Netting(CityMaterials.Pickets, Palette.White, length, height, new Vector2(length / 0.9f, 1));
                break;
            case Fencing.ChainLink:
                Netting(CityMaterials.ChainLink, Palette.Steel, length, height, new Vector2(length, height) * 1.2f);
                PostsAndRails(Palette.Grey, length, height, spacing: 4, bar: 0.08f, rails: 1);
                break;
            case Fencing.Rails:
                PostsAndRails(Palette.Wood, length, height, spacing: 4, bar: 0.14f, rails: 2);
                break;
            case Fencing.Railing:
                PostsAndRails(Palette.White, length, height, spacing: 3, bar: 0.08f, rails: 2);
                break;
        }
    }

    void Netting(Material material, Color color, float length, float height, Vector2 repeats) => Draw(material, Sight.Middle, m =>
    {
        m.Region = new Rect(Vector2.Zero, repeats);
        m.Paint(color).Face(0, 0, length, height, 0);
    });

    void PostsAndRails(Color color, float length, float height, float spacing, float bar, int rails) => Draw(Sight.Middle, m =>
    {
        // Rounds down, so posts stand at least the given spacing apart unless the piece itself is
        // shorter: 10 m at a spacing of 4 gives two spans of 5 m. The loop includes both ends.
        var spans = Math.Max(1, (int)(length / spacing));
        m.Paint(color);
        for (var post = 0; post <= spans; post++)
            m.Cylinder(new Vector3(length * post / spans, 0, 0), bar * 0.8f, height, 3, caps: false);
        // Rails are spread evenly up to the top: one lies at full height, two at half and full
        // height.
        for (var rail = 1; rail <= rails; rail++)
            m.Beam(new(0, height * rail / rails, 0), new(length, height * rail / rails, 0), bar);
    });
}
