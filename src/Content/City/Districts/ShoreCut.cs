namespace Quayside.Content;

/// <summary>A section through the shore, from the promenade's edge over grass and sand down to the sea floor.</summary>
readonly record struct ShoreCut(Vector3 Root, Vector3 Outward, float Grass, float Hill, float Sand, float Spread)
{
    public const int Bands = 5;

    /// <summary>How many strips the grass is modelled in.</summary>
    public const int Strips = 7;

    const float Top = CityGrid.KerbHeight;

    static readonly float[] HillProfile = [0, 0, 0.3f, 0.8f, 1, 0.85f, 0.35f, 0];

    public Vector3 LevelEdge => Hill > 0 ? Land(1f / Strips) : Point(2);

    /// <summary>A beach in the south-west, wooded hills in the north and east, and a low green shore between them.</summary>
    /// <param name="spread">Runs to 0 where the shore meets a quay wall.</param>
    public static ShoreCut At(Spot spot, int number, float spread)
    {
        float Wave(float speed, float phase = 0) => MathF.Sin(number * speed + phase);
        float Rising(float value, float from, float to) => Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, value));

        var (x, z) = (spot.Position.X, spot.Position.Z);
        var beach = x < 0 ? Rising(z, CityGrid.Line(6), CityGrid.Line(5)) * Rising(z, CityGrid.Line(0), CityGrid.Line(0) + 60) : 0;
        var upland = x < 0 ? Rising(z, CityGrid.Line(8), CityGrid.Line(10)) : Rising(z, CityGrid.Line(4), CityGrid.Line(6));
        var grass = 24 + 11 * Wave(0.31f) + 6 * Wave(0.83f, 1) + upland * (72 + 16 * Wave(0.13f, 2));
        var hill = upland * (22 + 10 * Wave(0.31f) + 4 * Wave(0.71f));
        var sand = float.Lerp(3, 40 + 5 * Wave(0.4f), beach);
        return new ShoreCut(spot.Position, spot.Forward, grass * (1 - beach) * spread, hill, sand * spread, spread);
    }

    /// <summary>A point of the grass, from 0 at the promenade to 1 where the sand begins.</summary>
    public Vector3 Land(float share)
    {
        var strip = Math.Min((int)(share * Strips), Strips - 1);
        var height = Hill * float.Lerp(HillProfile[strip], HillProfile[strip + 1], share * Strips - strip);
        return Root + Outward * Grass * share + Vector3.Up * height;
    }

    /// <summary>0 is the root, 1 the end of the grass, 2 of the dry sand, 3 the waterline, 5 the foot of the slope.</summary>
    public Vector3 Point(int index)
    {
        var waterline = Grass + Sand + (6 + Sand / 4) * Spread;
        var (distance, y) = index switch
        {
            0 => (0, Top),
            1 => (Grass, Top),
            2 => (Grass + Sand, Top),
            3 => (waterline, CityGrid.SeaLevel),
            4 => (waterline + 25 * Spread, -5f),
            _ => (waterline + 60 * Spread, CityGrid.SeaFloor),
        };
        return (Root + Outward * distance) with { Y = y };
    }
}
