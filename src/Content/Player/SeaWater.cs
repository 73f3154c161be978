namespace Quayside.Content;

/// <summary>The sea as something to swim and float in.</summary>
static class SeaWater
{
    const float Width = 6000;

    static readonly Surface Wet = new("Water");

    static readonly SoundClip[] Splashes = [Splash(2600), Splash(3400), Splash(4300)];

    public static void Install(Level level)
    {
        var sea = level.World.CreateNode("Sea water");
        (sea.Tag, sea.Layer) = ("water", Layers.Water);
        sea.Position = Vector3.Up * CityGrid.SeaLevel;
        float depth = CityGrid.SeaLevel - CityGrid.SeaFloor;
        sea.Add(new BoxCollider
        {
            Size = new(Width, depth, Width), Centre = Vector3.Down * depth / 2, IsTrigger = true, StopsRays = true, Surface = Wet,
        });

        // A body comes to rest with its centre of mass half a metre down, and bobs up from a dive within a second or two.
        sea.Add(new sc_water
        {
            force = 5000, max_force = 1.5f, water_line = 2, water_line_max_force = 0.4f,
            sound_hit = Splashes
        });
        level.Camera.water = sea;
    }

    /// <summary>Sets a current running in the city's visible sea, as seen from above and from below.</summary>
    public static void AddCurrent(Level level) => level.Camera.water.Add(new sc_water_shader
    {
        mat_bumped_1 = (MeshRenderer)level.Game.water!,
        mat_bumped_2 = level.Camera.mat_under_water2,
        direction_bump_1 = new(0.1f, 0.04f),
        direction_bump_2 = new(-0.6f, 1),
        speed = 0.1f,
    });

    static SoundClip Splash(float brightness) => Synth.Clip($"Splash {brightness}", 0.9f,
        Layer.Noise with { LowPass = (brightness, 500), Attack = 0.02f, Tremolo = new(17, 0.3f) },
        new Layer(Wave.Sine, (220, 70)) { Length = 0.18f, Gain = 0.5f });
}
