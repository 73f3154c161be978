/*
 * Supplies the templates and sounds of shots and explosions. Burst is the base of the particle
 * effects: it returns a new object that throws its particles once, and the caller then adds drag,
 * gravity or an end colour. Sparks and Fireball build on it, and Flash layers three bursts. The
 * cheap flash is a plain mesh with no lifetime of its own, so whoever spawns it has to remove it.
 */
namespace Quayside.Content;

/// <summary>Muzzle flashes, tracers and explosions.</summary>
public static class Effects
{
    static readonly Color Spark = Color.Hex(0xFFD27A), Flame = Color.Hex(0xFF7A1E), Soot = Color.Hex(0x2E2B29);

    /// <summary>
    /// Fourteen points at radii of 31 and 11 in turn make a star with seven rays. The count must be
    /// even, or two long points would meet where the outline closes. The rays reach 32 + 31 = 63,
    /// just inside the 64 pixels.
    /// </summary>
    static readonly Material FlashLight = new()
    {
        Texture = new("flash", 64, 64, painter => painter.Polygon(
            [.. Outlines.Circle(1, 14).Select((point, i) => new Vector2(32) + point * (i % 2 == 0 ? 31 : 11))],
            Brush.Radial(new(32), 31, Color.White, Spark, Flame.WithAlpha(0.2f)))),
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
        TwoSided = true,
    };

    /// <summary>
    /// One sheet faces along z, and two strips crossed at 90 degrees run along it, so the flash
    /// also shows from the side. The sheets have no thickness and rely on the material being
    /// two-sided.
    /// </summary>
    static readonly Mesh FlashStar = MeshBuilder.Build(pen =>
    {
        pen.Region = MeshBuilder.WholeTexture;
        pen.Panel(new(0, 0, 0.04f), 0.24f, 0.24f);
        foreach (float roll in (float[])[0, 90])
            using (pen.At(new Vector3(0, 0, 0.14f), new Vector3(0, 0, roll))) pen.Floor(Vector3.Zero, 0.16f, 0.4f);
    });

    /// <summary>
    /// The two clips differ in the sine, which starts at 90 or 112.5 and drops to 24. Drive works
    /// on the three layers together, not on the sine alone.
    /// </summary>
    static readonly SoundClip[] Blasts =
    [
        .. new[] { 60f, 75f }.Select(pitch => Synth.Clip($"Explosion {pitch}", 2.4f, synth => synth.Add(
            Layer.Noise with { LowPass = (5000, 200), Length = 0.5f },
            Layer.Noise with { LowPass = (700, 50), Gain = 2.5f, Tremolo = new(13, 0.3f) },
            new(Wave.Sine, (pitch * 1.5f, 24)) { Length = 0.9f }).Drive(3), peak: 0.9f)),
    ];

    /// <summary>A line of two points; the shooter moves the second to where the bullet ends.</summary>
    public static readonly Template Tracer = new("Tracer", root =>
        root.Add(new LineRenderer { Width = 0.022f, StartColor = Spark.WithAlpha(0.15f), EndColor = Spark.WithAlpha(0.8f) }));

    public static readonly Template KnifeTrail = new("Knife trail", root =>
        root.Add(new LineRenderer
        {
            Width = 0.03f, StartColor = Color.White.WithAlpha(0),
            EndColor = Color.White.WithAlpha(0.8f)
        }));

    /// <summary>Shines for as long as it exists, which should be a twentieth of a second.</summary>
    public static readonly Template CheapFlash =
        new("Cheap flash", root => root.AddMesh(FlashStar, FlashLight).CastsShadow = false);

    /// <summary>Burns out by itself, and leaves a wisp of smoke.</summary>
    public static readonly Template Flash = new("Flash", root =>
    {
        root.Add(Burst(1, 0.07f, 0.5f, 0, (0.26f, 0.34f), Color.White, FlashLight)).FollowsEmitter = true;
        root.Add(Burst(6, 0.07f, 5, 14, (0.14f, 0.05f), Spark, Particles.Fire)).FollowsEmitter = true;
        // Not told to follow the emitter, unlike the two bursts above, so the smoke stays behind
        // when the gun moves.
        root.Add(Burst(2, 0.45f, 1.2f, 16, (0.06f, 0.3f), Color.White.WithAlpha(0.22f))).Drag = 4;
    });

    public static readonly Template Explosion = new("Explosion", root => root.Add<sc_explosion>());

    /// <summary>The blast of a vehicle or a rocket, and the smaller one of a grenade.</summary>
    public static readonly Template[] Blast = [Fireball("Large blast", 1), Fireball("Small blast", 0.65f)];

    /// <summary>Particles that are all thrown at once.</summary>
    internal static Particles Burst(int count, float life, float speed, float spread, (float Start, float End) size, Color color,
        Material? material = null) => new()
        {
            Material = material ?? Particles.Smoke,
            Rate = 0,
            Burst = count,
            Lifetime = life,
            Speed = speed,
            Spread = spread,
            StartSize = size.Start,
            EndSize = size.End,
            StartColor = color,
        };

    internal static Particles Sparks(int count, float life, float speed, float spread, float size)
    {
        // Sparks shrink to half their size, 0.16 to 0.08 in a fireball. Their positive gravity
        // makes them fall, where the negative values of smoke and fire make those rise.
        var sparks = Burst(count, life, speed, spread, (size, size / 2), Spark, Particles.Fire);
        (sparks.Gravity, sparks.Stretch) = (9, 0.03f);
        return sparks;
    }

    /// <summary>
    /// The size scales the speeds and the puffs, but not counts, lifetimes, the size of sparks or
    /// the sound. At 0.65 the smoke grows to 4.55 instead of 7 and still lasts 2.8 seconds, well
    /// past the fire's 1.
    /// </summary>
    static Template Fireball(string name, float size) => new(name, root =>
    {
        // The smoke thickens as the fire dies, or it would hide the flash.
        var smoke = root.Add(Burst(18, 2.8f, 9 * size, 180, (2.5f * size, 7 * size), Palette.Brown.WithAlpha(0)));
        (smoke.Drag, smoke.Gravity, smoke.EndColor) = (2.6f, -1.8f, Soot);
        var fire = root.Add(Burst(20, 1, 15 * size, 180, (2.6f * size, 5 * size), Spark));
        (fire.Drag, fire.Gravity, fire.EndColor) = (4.5f, -5, Color.Hex(0xC22E08));
        var core = root.Add(Burst(9, 0.7f, 8 * size, 180, (3.4f * size, 5.5f * size), Spark, Particles.Fire));
        (core.Drag, core.EndColor) = (4, Flame);
        root.Add(Sparks(30, 1.2f, 20 * size, 180, 0.16f)).Drag = 1;
        var sound = root.Add(new SoundSource { Positioned = true, NearDistance = 25, FarDistance = 300 });
        root.Add(new sc_explosion_effect { sound_expl = Blasts, audio_source = sound });
    });
}
