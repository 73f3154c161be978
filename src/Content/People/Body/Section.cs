namespace Quayside.Content;

/// <summary>A level cut through a part of the body: its height, half its width, and where its front and back lie.</summary>
readonly record struct Section(float Y, float HalfWidth, float Front, float Back, float X = 0)
{
    // Between an ellipse at 1 and a rectangle at 0.
    const float Roundness = 0.84f;

    /// <summary>A point of the outline; a turn starts on the right side and passes the front first.</summary>
    public Vector3 At(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new(X + HalfWidth * Squared(cos), Y, (Front + Back) / 2 + (Front - Back) / 2 * Squared(sin));
    }

    public Vector3[] Ring(int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++) ring[i] = At((float)i / sides);
        return ring;
    }

    public Section Grown(float by) => this with { HalfWidth = HalfWidth + by, Front = Front + by, Back = Back - by };

    public Section Scaled(float by) => this with { HalfWidth = HalfWidth * by, Front = Front * by, Back = Back * by };

    /// <summary>The cut at any height through a part whose sections rise.</summary>
    public static Section Through(Section[] part, float y)
    {
        int above = 1;
        while (above < part.Length - 1 && part[above].Y < y) above++;
        Section a = part[above - 1], b = part[above];
        float t = Maths.InverseLerp(a.Y, b.Y, y);
        return new(y, float.Lerp(a.HalfWidth, b.HalfWidth, t), float.Lerp(a.Front, b.Front, t), float.Lerp(a.Back, b.Back, t),
            a.X);
    }

    static float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Roundness), value);
}
