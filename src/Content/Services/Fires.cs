/*
 * Builds the template of a burning fire and registers it with a level's world. Build fills a root
 * node with a trigger box, a looping crackle, flames, smoke and a light, then hands the box, both
 * emitters and the light to sc_fire, which sc_fire_network receives in turn. The sound clip and
 * the template are static, so levels share them.
 */
namespace Quayside.Content;

/// <summary>The fires that the brigade is called to.</summary>
public static class Fires
{
    static readonly SoundClip Crackle = Synth.Loop("Fire", 3, synth =>
    {
        synth.Add(Layer.Noise with { LowPass = 420, Steady = true, Tremolo = new(2, 0.25f) });
        // A burst starts by 2.9 and lasts 0.025, so the latest ends at 2.925, inside the loop of
        // 3, and is not cut off at the seam.
        for (int i = 0; i < 45; i++)
            synth.Add(Layer.Noise with
            {
                Start = synth.Random.Range(0, 2.9f),
                Length = 0.025f,
                BandPass = synth.Random.Range(1200, 4500f),
                Gain = synth.Random.Range(0.2f, 0.9f),
            });
    }, peak: 0.5f);

    /// <summary>Flames that end in a column of smoke, seen from streets away.</summary>
    public static readonly Template Blaze = new("Fire", Build);

    public static void Install(Level level) => level.World.Register(Blaze);

    static void Build(Node root)
    {
        root.Layer = Layers.Fire;
        // Centred 1 up with a height of 3, the box reaches from 0.5 below the root to 2.5 above
        // it.
        var box = root.Add(new BoxCollider { IsTrigger = true, StopsRays = true, Centre = Vector3.Up, Size = new(3) });
        root.Add(new SoundSource
        {
            Clip = Crackle, Loop = true, PlayOnEnable = true, Positioned = true, NearDistance = 6, FarDistance = 70,
        });
        root.Add<NetView>();

        var flames = Emitter(root, "flames", 0.6f, new()
        {
            Material = Particles.Fire, Lifetime = 1.1f, Gravity = -9, StartSize = 1.5f, EndSize = 0.7f, ShapeScale = new(3, 1, 3),
            StartColor = Color.Hex(0xFFB040, 0.75f), EndColor = Color.Hex(0xE03A0A, 0.25f),
        });
        // Six particles a second living 6 seconds make about 36 at once, just under MaxCount;
        // raise that too if either grows.
        var smoke = Emitter(root, "smoke", 3, new()
        {
            Rate = 6, MaxCount = 40, Lifetime = 6, Gravity = -2.2f, Drag = 0.4f, StartSize = 2, EndSize = 8,
            ShapeScale = new(1.5f),
            StartColor = Palette.Charcoal.WithAlpha(0.6f),
        });
        var glow =
            root.AddChild("glow", Vector3.Up * 2).Add(new Light { Kind = LightKind.Point, Color = Palette.Orange, Range = 14 });

        var fire = root.Add(new sc_fire { particles = flames, my_collider = box, smoke = smoke, glow = glow });
        root.Add(new sc_fire_network { script_fire = fire });
    }

    /// <summary>
    /// Sets Speed, Spread and Emitting itself, so values that a caller gives for these three are
    /// overwritten.
    /// </summary>
    static Particles Emitter(Node root, string name, float height, Particles particles)
    {
        var node = root.AddChild(name, Vector3.Up * height);
        node.Layer = Layers.Default;
        (particles.Speed, particles.Spread, particles.Emitting) = (0.5f, 180, true);
        return node.Add(particles);
    }
}
