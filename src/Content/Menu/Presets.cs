/*
 * Turns a table of ten rows into the ClassQuality objects that the graphics slider and the
 * automatic tuning work with, from the least demanding to the most.
 */
namespace Quayside.Content;

/// <summary>The ten steps of the graphics slider.</summary>
public static class Presets
{
    /// <summary>
    /// Row indexes counted from 0: shadows, for example, begin with the sixth row.
    /// </summary>
    const int FirstWithTrees = 1, FirstWithEffects = 2, FirstWithFlares = 3, FirstWithShadows = 5;

    /// <summary>
    /// The position of a row counts, not only its figures: a row put in between shifts the text and
    /// the switches of those after it.
    /// </summary>
    static readonly (int Quality, float Divisor, int View, int Materials, int Water, int Particles, int Traffic, int Timer)[] Rows =
    [
        (0, 2.0f, 130, 0, 0, 0, 10, 6),
        (1, 1.6f, 150, 0, 0, 6, 12, 6),
        (2, 1.4f, 170, 1, 0, 8, 14, 5),
        (2, 1.2f, 200, 1, 0, 10, 16, 5),
        (3, 1.0f, 230, 2, 1, 14, 18, 4),
        (3, 1.0f, 260, 2, 1, 18, 20, 4),
        (4, 1.0f, 320, 2, 1, 24, 24, 3),
        (4, 1.0f, 400, 3, 2, 30, 26, 3),
        (5, 1.0f, 500, 3, 2, 40, 28, 2),
        (5, 1.0f, 650, 3, 3, 50, 32, 2),
    ];

    /// <summary>
    /// Two rows share each text, for step / 2 drops the remainder: rows 0 and 1 give 0, rows 8 and
    /// 9 give 4. The flare distance is 30 at row 3 and 90 at row 9, and 0 where flares are off.
    /// </summary>
    public static ClassQuality[] Create() => [.. Rows.Select((row, step) => new ClassQuality
    {
        text = step / 2,
        quality = row.Quality,
        resolution = row.Divisor,
        camera_distance = row.View,
        high_quality = (EnumsQualityMaterial)row.Materials,
        water = row.Water,
        particles = row.Particles,
        max_traffic = row.Traffic,
        traffic_timer = row.Timer,
        flare_distance = step >= FirstWithFlares ? 10 * step : 0,
        flare = step >= FirstWithFlares,
        trees = step >= FirstWithTrees,
        muzzle_flash = step >= FirstWithEffects,
        bullet_impacts = step >= FirstWithEffects,
        shadows = step >= FirstWithShadows,
        fog = true,
    })];
}
