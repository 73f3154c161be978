/*
 * Offers ready-made solids on top of the pen. Box draws its faces one by one, so that some can be
 * left out; the others describe rings of points and leave faces, shading and facing to Loft.
 * Cylinder, Cone and Ball get there through Lathe, and Beam through Tube. Shapes with a foot or
 * centre move the pen for the time of drawing and put it back.
 */
namespace Quayside.Content;

/// <summary>
/// Each side has a bit of its own, so sides can be combined and tested with &amp;. Standing is
/// everything but the underside, for boxes whose bottom is out of sight.
/// </summary>
[Flags]
public enum Faces
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    Standing = Walls | Top,
    All = Standing | Bottom,
}

public sealed partial class MeshBuilder
{
    public void Box(Vector3 centre, Vector3 size, Faces faces = Faces.All)
    {
        var (low, high) = (centre - size / 2, centre + size / 2);
        // Picks a corner by 0 for the low and 1 for the high end of each axis: Corner(1, 0, 1) is
        // (high.X, low.Y, high.Z).
        Vector3 Corner(int x, int y, int z) => new(x == 0 ? low.X : high.X, y == 0 ? low.Y : high.Y, z == 0 ? low.Z : high.Z);

        // Corners run clockwise as seen from outside, starting at the bottom left; another order
        // would turn the face inward or tilt its texture.
        if ((faces & Faces.Back) != 0) Quad(Corner(0, 0, 0), Corner(0, 1, 0), Corner(1, 1, 0), Corner(1, 0, 0));
        if ((faces & Faces.Front) != 0) Quad(Corner(1, 0, 1), Corner(1, 1, 1), Corner(0, 1, 1), Corner(0, 0, 1));
        if ((faces & Faces.Left) != 0) Quad(Corner(0, 0, 1), Corner(0, 1, 1), Corner(0, 1, 0), Corner(0, 0, 0));
        if ((faces & Faces.Right) != 0) Quad(Corner(1, 0, 0), Corner(1, 1, 0), Corner(1, 1, 1), Corner(1, 0, 1));
        if ((faces & Faces.Top) != 0) Quad(Corner(0, 1, 0), Corner(0, 1, 1), Corner(1, 1, 1), Corner(1, 1, 0));
        if ((faces & Faces.Bottom) != 0) Quad(Corner(0, 0, 1), Corner(0, 0, 0), Corner(1, 0, 0), Corner(1, 0, 1));
    }

    /// <summary>A box with every edge cut off at 45 degrees.</summary>
    public void BevelBox(Vector3 centre, Vector3 size, float bevel)
    {
        // Keeps both cuts from meeting in the middle: a box 0.2 high with a bevel of 0.15 gets
        // 0.098, which leaves a band of 0.004.
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var full = Outlines.Chamfered(size.X, size.Z, bevel);
        // Comes from Chamfered with no cut, not from Rectangle, because Loft needs as many points
        // here as in the full outline.
        var inset = Outlines.Chamfered(size.X - 2 * bevel, size.Z - 2 * bevel, 0f);
        var half = size.Y / 2;
        using (At(centre))
            Loft([inset.AtY(-half), full.AtY(bevel - half), full.AtY(half - bevel), inset.AtY(half)]);
    }

    /// <summary>A box that narrows (or widens) from a footprint on <paramref name="foot"/> to another one above it.</summary>
    public void Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Vector2 topShift = default)
    {
        using (At(foot))
            Loft([Outlines.Rectangle(bottom.X, bottom.Y).AtY(0), Outlines.Rectangle(top.X, top.Y).Moved(topShift).AtY(height)]);
    }

    /// <summary>A square bar between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, bool caps = false)
    {
        var smooth = Smooth;
        Smooth = false;
        // Tube measures from the centre to a corner, which is half the square's diagonal: a
        // thickness of 0.1 needs a radius of 0.0707. Smooth is off meanwhile, so the four sides
        // stay flat whatever the crease angle.
        Tube([from, to], thickness * MathF.Sqrt(0.5f), 4, caps);
        Smooth = smooth;
    }

    /// <summary>Raises a ground plan (x, z) between two heights.</summary>
    public void Extrude(Vector2[] plan, float bottom, float top) => Loft([plan.AtY(bottom), plan.AtY(top)]);

    /// <summary>Gives a side view (z, y) its width.</summary>
    public void ExtrudeX(Vector2[] sideView, float left, float right) => Loft([sideView.AtX(left), sideView.AtX(right)]);

    /// <summary>Gives a front view (x, y) its depth.</summary>
    public void ExtrudeZ(Vector2[] frontView, float back, float front) => Loft([frontView.AtZ(back), frontView.AtZ(front)]);

    /// <summary>Spins a profile of (radius, height) points about the pen's y axis.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides, bool caps = true, Func<int, int, Color?>? paint = null)
    {
        var rings = new Vector3[profile.Length][];
        // A radius of 0 puts the whole ring in one point, which Loft turns into a tip. The profile
        // may run up or down, as Loft sorts out the facing.
        for (var i = 0; i < rings.Length; i++) rings[i] = Outlines.Circle(profile[i].X, sides).AtY(profile[i].Y);
        Loft(rings, caps, paint);
    }

    public void Cylinder(Vector3 foot, float radius, float height, int sides = 8, bool caps = true) =>
        Cone(foot, radius, radius, height, sides, caps);

    public void Cone(Vector3 foot, float bottomRadius, float topRadius, float height, int sides = 8, bool caps = true)
    {
        using (At(foot)) Lathe([new(bottomRadius, 0), new(topRadius, height)], sides, caps);
    }

    public void Ball(Vector3 centre, float radius, int sides = 8, int bands = 5) => Ball(centre, new Vector3(radius), sides, bands);

    public void Ball(Vector3 centre, Vector3 radii, int sides = 8, int bands = 5)
    {
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / bands);
            // In floating point the sine of pi isn't quite 0, so the top pole is set to 0 by hand.
            // With 5 bands the rings lie 36 degrees apart, from height -1 to 1.
            profile[i] = new Vector2(i == bands ? 0 : sin, -cos);
        }
        // The inner scope applies first: the unit ball is stretched, then moved. Swapped, the
        // radii would scale the centre as well.
        using (At(centre))
        using (Scaled(radii))
            Lathe(profile, sides, caps: false);
    }

    public void Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool caps = true)
    {
        var radii = new float[path.Length];
        Array.Fill(radii, radius);
        Tube(path, radii, sides, caps);
    }

    /// <summary>A pipe along a path, with a radius for each of its points.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides = 6, bool caps = true)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            // Inner points take the direction between their two neighbours, so a ring at a bend
            // leans halfway; the ends use their only segment. Those two points must differ, as a
            // zero vector has no direction.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            // Starts with a level side vector. For a nearly upright path that cross product would
            // almost vanish, so the x axis stands in.
            if (i == 0) across = MathF.Abs(along.Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, along);

            // Carrying the last ring's side vector along keeps the pipe from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var up = Vector3.Cross(along, across);
            var circle = Outlines.Circle(radii[i], sides);
            rings[i] = new Vector3[sides];
            // Both side vectors have length 1 and are square to the path, so the ring keeps its
            // true radius.
            for (var k = 0; k < sides; k++) rings[i][k] = path[i] + across * circle[k].X + up * circle[k].Y;
        }
        Loft(rings, caps);
    }
}
