namespace Quayside.Content;

/// <summary>The ways in which the city's camera can follow something, by their numbers in its table.</summary>
public static class CameraPresets
{
    public const int OnFoot = 3;

    /// <summary>These swing behind their target and copy its pitch. The target belongs at the vehicle's origin.</summary>
    public const int Car = 4, Lorry = 5, Bike = 6, Boat = 7, Helicopter = 8;

    /// <summary>From the same distances, but turned by the player.</summary>
    public const int CarOrbit = 9, LorryOrbit = 10;

    /// <summary>From the target itself, which belongs just in front of the driver's eyes.</summary>
    public const int Cockpit = 12;

    /// <summary>The target belongs above the gun.</summary>
    public const int Turret = 13, TurretZoom = 14;

    /// <summary>Exactly where a mission's camera point is.</summary>
    public const int Scripted = 15;

    const float EyeHeight = 1.62f;

    // At the default sensitivity this turns the view by a sixth of a degree for each pixel of the mouse.
    const float LookSpeed = 2f;

    /// <summary>A table for one game, which changes it as it plays.</summary>
    public static List<ClassCameraTypeNew> Table()
    {
        SortedDictionary<int, ClassCameraTypeNew> presets = new()
        {
            [CameraTypeIndex.no_target] = Orbit("No target", distance: 5, height: 1.9f),
            [CameraTypeIndex.first_person] = new()
            {
                name = "First person", type = EnumCameraType.fps, zoom = 60, height = EyeHeight, rotate_speed = LookSpeed,
            },
            [CameraTypeIndex.aim] = Orbit("Aiming", distance: 2.05f, height: 1.65f, shoulder: 0.65f, speed: 0.7f * LookSpeed),
            [OnFoot] = Orbit("On foot", distance: 3.9f, height: 1.75f, shoulder: 0.65f),
            [Car] = Chase("Car", distance: 6.5f, height: 1.6f, speed: 9),
            [Lorry] = Chase("Lorry", distance: 11, height: 3, speed: 7),
            [Bike] = Chase("Bike", distance: 4.2f, height: 1.5f, speed: 10),
            [Boat] = Chase("Boat", distance: 9, height: 2.2f, speed: 6),
            [Helicopter] = Chase("Helicopter", distance: 14, height: 3.2f, speed: 6),
            [CarOrbit] = Orbit("Around a car", distance: 7, height: 2),
            [LorryOrbit] = Orbit("Around a lorry", distance: 12, height: 3.5f),
            [CameraTypeIndex.first_person_reset] = Orbit("Leaving first person", distance: 3.5f, height: 1.75f),
            [Cockpit] = new() { name = "Cockpit", rotate_to_target = true, zoom = 68, rotate_speed = 40 },
            [Turret] = Orbit("Turret", distance: 10, height: 2.5f),
            [TurretZoom] = Orbit("Turret, zoomed", distance: 10, height: 2.5f, speed: 0.4f * LookSpeed),
            [Scripted] = new() { name = "Scripted", zoom = 55, rotate_speed = LookSpeed },
        };
        presets[Turret].zoom_camera = TurretZoom;
        presets[TurretZoom].zoom = 22;
        return [.. presets.Values];
    }

    static ClassCameraTypeNew Orbit(string name, float distance, float height, float shoulder = 0, float speed = LookSpeed) =>
        new()
        {
            name = name, raycast = true, zoom = 60, distance = -distance, height = height, flang = shoulder,
            rotate_speed = speed
        };

    static ClassCameraTypeNew Chase(string name, float distance, float height, float speed)
    {
        var preset = Orbit(name, distance, height, speed: speed);
        preset.rotate_to_target = true;
        return preset;
    }
}
