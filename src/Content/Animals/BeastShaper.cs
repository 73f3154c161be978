/*
 * Builds an animal's mesh from the measures in Beast, in the rest pose of its skeleton. Draw goes
 * part by part, and each part first says which bones its points follow: trunk, neck and legs set
 * mesh.Skin to a function that blends bones across a joint, while tail, head and jaw follow one
 * bone through mesh.Bone. Head and jaw are drawn in the skull's own space, opened by AtHead.
 * Colours left out of the breed fall back to the coat or to a neighbouring part's colour.
 */
using static Quayside.Content.Posing;

namespace Quayside.Content;

/// <summary>Draws the skinned mesh of a four-legged animal.</summary>
sealed class BeastShaper(MeshBuilder mesh, Beast beast)
{
    /// <summary>
    /// Slice and Uppishness must use the same number of sides, since a face is looked up by its
    /// index.
    /// </summary>
    const int Sides = 12;
    const float HeadDroop = 14;

    /// <summary>Puts the pen in the skull, looking down the nose.</summary>
    public static MeshBuilder.Scope AtHead(MeshBuilder mesh, Beast beast) => mesh.At(beast.HeadAt, new Vector3(HeadDroop, 0, 0));

    /// <summary>A slice through a body that lies along z.</summary>
    public static Vector3[] Slice(float z, float y, float halfWidth, float halfDepth) =>
        Outlines.Ellipse(halfWidth, halfDepth, Sides).Moved(new(0, y)).AtZ(z);

    /// <summary>Where a face of a loft of slices lies: 1 along the back, -1 along the belly.</summary>
    public static float Uppishness(int point)
    {
        // Averages the heights of the face's two corners; the remainder joins the last corner to
        // the first. Corners at 60 and 90 degrees give 0.93, and corners at 0 and 30 give 0.25.
        var circle = Outlines.Circle(1, Sides);
        return (circle[point].Y + circle[(point + 1) % Sides].Y) / 2;
    }

    /// <summary>The patches that go round the trunk. The rest of the animal shows the white of the top left corner.</summary>
    public static Texture? Markings(Beast beast) => beast.Patches is not { } color ? null : new("patches", 128, 128, painter =>
    {
        // The fixed seed gives the same patches each time.
        Rng random = new(3);
        painter.Clear(Color.White);
        // Blots stray at most 17 from their centre in height, so none comes above 19 and the top
        // left corner stays white for the untextured parts.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(22, 44), (14, 92), (42, 74), (62, 36), (66, 96), (112, 62)])
            for (int blot = 0; blot < 4; blot++)
                painter.Circle(x + random.Range(-6, 6f), y + random.Range(-9, 9f), random.Range(5, 8f), color);
    });

    public void Draw()
    {
        mesh.Smooth = true;
        DrawTrunk();
        DrawNeck();
        for (int leg = 0; leg < Beast.Legs; leg++) DrawLeg(leg);
        // From here on each part belongs to a single bone, so the blend left by the last leg has
        // to go.
        mesh.Skin = null;
        DrawTail();
        DrawHead();
        DrawJaw();
        // DrawJaw was the last to set a bone, so trimmings need to choose their own.
        beast.Trimmings?.Invoke(mesh, beast);
    }

    void DrawTrunk()
    {
        float rear = beast.HipsAt.Z, front = beast.ChestAt.Z, girth = beast.Girth, haunch = (1 + beast.Waist) / 2 * 0.96f;
        (float Z, float Size)[] profile =
        [
            (rear - girth * 0.8f, 0.3f), (rear - girth * 0.55f, haunch * 0.75f), (rear, haunch), (rear / 2, beast.Waist),
            (0, (1 + beast.Waist) / 2), (front / 2, 1.02f), (front, 1), (front + girth * 0.55f, 0.78f),
            (front + girth * 0.85f, 0.35f),
        ];

        // The back stays level, and the belly is tucked up.
        float Middle(float size) => beast.Height + (1 - size) * girth * (size < 0.65f ? 0.25f : 0.7f);
        // The trunk bends evenly between the hips at its rear and the chest at its front.
        mesh.Skin = at => new(Beast.Hips, Beast.Chest, Ramp(at.Z, rear, front));
        mesh.Region = MeshBuilder.WholeTexture;
        mesh.Paint(beast.Coat).Loft(
            [.. profile.Select(at => Slice(at.Z, Middle(at.Size), at.Size * girth * beast.Broadness, at.Size * girth))],
            paint: (_, point) => CoatAt(point));
        // Without this the patches would spread to the neck, legs and head.
        mesh.Region = MeshBuilder.Untextured;
    }

    Color? CoatAt(int point)
    {
        float up = Uppishness(point);
        // The belly's limit is stricter than the back's: a face at -0.68 keeps the coat, while one
        // at 0.68 takes the back's colour. Null leaves the coat, also when the breed names no such
        // colour.
        return up < -0.75f ? beast.Belly : up > 0.5f ? beast.Back : null;
    }

    void DrawNeck()
    {
        Vector3 from = beast.NeckAt, along = beast.HeadAt - from;
        float root = beast.Girth * beast.Broadness * 0.88f, end = beast.Skull.Radius * 0.9f;
        mesh.Skin = at =>
        {
            // How far along the neck the point lies: 0 at its root, 1 at the head. The lower half
            // blends chest into neck and the upper half neck into head. At 0.5 both give the neck
            // alone, so the skin does not tear where they meet.
            float share = Vector3.Dot(at - from, along) / along.LengthSquared();
            return share < 0.5f ? new(Beast.Chest, Beast.Neck, Ramp(share, -0.3f, 0.3f))
                : new(Beast.Neck, Beast.Head, Ramp(share, 0.6f, 1.1f));
        };
        // The tube begins inside the chest, which hides its open end and leaves no gap when the
        // neck turns.
        mesh.Paint(beast.Coat).Tube(
            [from - along * 0.3f, from + along * 0.1f, from + along * 0.55f, beast.HeadAt],
            [root * 0.85f, root, float.Lerp(root, end, 0.7f), end], 10);
    }

    void DrawLeg(int leg)
    {
        var ((top, knee, foot), limb) = (beast.LegAt(leg), Beast.LimbOf(leg));
        float thin = beast.LegRadius, thick = beast.Girth * (Beast.IsFront(leg) ? 0.36f : 0.46f), bend = thin * 1.5f;
        var thigh = Vector3.Lerp(top, knee, 0.45f) + Vector3.UnitZ * (Beast.IsFront(leg) ? 0 : 0.06f * top.Y);
        // Above the knee points follow the upper bone and below it the lower one. Within one
        // bend's height of the knee they share, half and half at the knee itself.
        mesh.Skin = at => new(limb.Lower, limb.Upper, Ramp(at.Y, knee.Y - bend, knee.Y + bend));
        // Starts higher and further inwards than the joint, so that the top of the leg is buried
        // in the trunk.
        mesh.Paint(beast.Coat).Tube(
            [top + Vector3.Up * thick * 1.1f - Vector3.UnitX * top.X * 0.3f, top, thigh, knee + Vector3.Up * bend, knee],
            [thick * 0.5f, thick, float.Lerp(thick, thin, 0.35f), thin * 1.25f, thin * 1.15f], 8);
        // A separate tube, so that socks can have their own colour. It starts with the radius at
        // which the thigh ended, 1.15 of thin.
        mesh.Paint(beast.Socks ?? beast.Coat).Tube(
            [knee, knee + (foot - knee).Normalized * bend, foot], [thin * 1.15f, thin * 0.95f, thin], 8);
        mesh.Skin = _ => new(limb.End);
        // The joint is 1.1 thin above the ground. The ball's centre lies 0.2 lower and it reaches
        // 0.95 down, so the foot just touches the ground.
        mesh.Paint(beast.Feet).Ball(foot + new Vector3(0, -0.2f, 0.35f) * thin, new Vector3(1.2f, 0.95f, 1.6f) * thin, 8, 4);
    }

    void DrawTail()
    {
        var (length, radius, rise) = beast.TailLine;
        // The first quarter of the tail takes only 0.3 of the rise, which makes a soft bend at the
        // root. A negative rise hangs down.
        Vector3 root = beast.TailAt, bend = root + Pose.Angles(rise * 0.3f) * -Vector3.Forward * length * 0.25f;
        var way = Pose.Angles(rise) * -Vector3.Forward * length;
        mesh.Bone = Beast.Tail;
        mesh.Paint(beast.Back ?? beast.Coat).Tube(
            [root, bend, bend + way * 0.5f, bend + way * 0.75f], [radius * 0.8f, radius, radius * 1.05f, radius * 0.3f]);
    }

    void DrawHead()
    {
        var (length, radius) = beast.Skull;
        float snout = radius * beast.Muzzle, drop = -radius * 0.22f;
        mesh.Bone = Beast.Head;
        using var _ = AtHead(mesh, beast);
        mesh.Paint(beast.Face ?? beast.Coat).Loft(
        [
            Slice(-radius * 0.85f, 0, radius * 0.4f, radius * 0.4f), Slice(-radius * 0.4f, 0, radius * 0.88f, radius * 0.9f),
            Slice(length * 0.12f, 0, radius, radius), Slice(length * 0.36f, 0, radius * 0.84f, radius * 0.84f),
            Slice(length * 0.52f, drop * 0.7f, snout * 1.15f, snout * 1.05f),
            Slice(length * 0.88f, drop, snout * 0.92f, snout * 0.78f),
            Slice(length * 0.94f, drop, snout * 0.6f, snout * 0.5f),
        ], paint: (ring, _) => ring > 3 ? beast.Snout : null);
        // A black nose is a small button, raised by 0.38 of the snout to sit at its tip's upper
        // edge. Any other colour makes a broad disc in the middle, as on a pig.
        float nose = beast.Nose == Palette.Black ? 0.5f : 0.88f;
        mesh.Paint(beast.Nose).Ball(new(0, drop + snout * (0.88f - nose), length * 0.92f),
            new Vector3(1, 0.82f, 0.6f) * snout * nose, 8, 4);
        mesh.Mirror(() => DrawEyeAndEar(length, radius));
    }

    void DrawEyeAndEar(float length, float radius)
    {
        Vector3 eye = new(radius * 0.62f, radius * 0.46f, length * 0.34f);
        float size = 0.008f + radius * 0.09f;
        mesh.Paint(Palette.Cream).Ball(eye, size * 1.2f, 6, 4);
        // The pupil is shifted outwards and forwards by about half its size, enough to stand out
        // of the cream ball on that side.
        mesh.Paint(Palette.Black).Ball(eye + new Vector3(0.35f, 0.1f, 0.4f) * size, size, 6, 4);

        var (ear, spread) = beast.Ears;
        // A spread over 90 degrees makes the ear hang, so its root moves outwards and up to clear
        // the skull.
        var root = new Vector3(spread > 90 ? 0.85f : 0.55f, spread > 90 ? 0.7f : 0.62f, -0.1f) * radius;
        using (mesh.At(root, new Vector3(-10, 0, -spread)))
        using (mesh.Scaled(new Vector3(1, 1, 0.45f)))
            mesh.Paint(beast.Patches ?? beast.Back ?? beast.Coat)
                .Lathe([new(ear * 0.24f, 0), new(ear * 0.34f, ear * 0.35f), new(ear * 0.22f, ear * 0.75f), new(0, ear * 1.08f)],
                    6);
    }

    void DrawJaw()
    {
        var (length, radius) = beast.Skull;
        // The first term repeats the drop of the snout in DrawHead and has to change with it. The
        // jaw's upper side lies within the snout, so the coral of the mouth shows only when the
        // jaw opens.
        float snout = radius * beast.Muzzle, level = -radius * 0.22f - snout * 0.72f;
        using var _ = AtHead(mesh, beast);
        mesh.Bone = Beast.Jaw;
        mesh.Paint(beast.Snout ?? beast.Face ?? beast.Coat).Loft(
        [
            Slice(length * 0.2f, level, snout, snout * 0.5f), Slice(length * 0.55f, level, snout * 0.9f, snout * 0.42f),
            Slice(length * 0.85f, level, snout * 0.65f, snout * 0.28f),
        ], paint: (_, point) => Uppishness(point) > 0.6f ? Palette.Coral : null);
        // Only breeds that wag get teeth, a pair near the tip of the jaw.
        if (!beast.Wags) return;
        mesh.Paint(Palette.White)
            .Mirror(() => mesh.Cone(new(snout * 0.45f, level, length * 0.79f), snout * 0.16f, 0, snout * 0.75f, 4));
    }
}
