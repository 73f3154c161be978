/*
 * Builds the table of camera presets for vehicles and names their indices. Following and Orbiting
 * fill in what the presets have in common, and the cockpit and gunsight are written out in full.
 */
namespace Quayside.Content;

/// <summary>The camera presets of vehicles. They follow those of a man on foot in the camera's table.</summary>
public static class VehicleCameras
{
    /// <summary>
    /// Each constant is First plus the preset's place in the array below, so Cockpit is 16 and
    /// fifth in the list. Adding or moving a preset means changing both.
    /// </summary>
    public const int First = 12;
    public const int Close = First, Chase = First + 1, Wide = First + 2, Distant = First + 3, Cockpit = First + 4;
    public const int Orbit = First + 5, WideOrbit = First + 6, Gunsight = First + 7;

    const float OrbitSpeed = 3;

    /// <summary>New records each time, because the player can change a preset's distance.</summary>
    public static ClassCameraTypeNew[] Presets() =>
    [
        Following("close", distance: 4.2f, height: 0.5f),
        Following("chase", distance: 6.4f, height: 0.7f),
        Following("wide", distance: 10.5f, height: 1.1f),
        Following("distant", distance: 17, height: 1.6f),
        new() { name = "cockpit", rotate_to_target = true, rotate_speed = 50, zoom = 70, zoom_camera = Gunsight },
        Orbiting("orbit", distance: 7.5f, height: 0.9f),
        Orbiting("wide orbit", distance: 13, height: 2),
        new() { name = "gunsight", raycast = true, rotate_speed = OrbitSpeed / 2, zoom = 28, distance = -10, height = 1.9f },
    ];

    static ClassCameraTypeNew Following(string name, float distance, float height)
    {
        // Starts as an orbiting preset, then overrides only the two rotation settings.
        var preset = Orbiting(name, distance, height);
        (preset.rotate_to_target, preset.rotate_speed) = (true, 9);
        return preset;
    }

    /// <summary>
    /// Callers give the distance as a positive number, and it is stored negated: 6.4 becomes -6.4.
    /// </summary>
    static ClassCameraTypeNew Orbiting(string name, float distance, float height) =>
        new() { name = name, raycast = true, zoom = 62, distance = -distance, height = height, rotate_speed = OrbitSpeed, zoom_camera = Gunsight };
}
