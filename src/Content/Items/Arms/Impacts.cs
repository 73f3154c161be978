/*
 * Makes the sound and the particles for each kind of surface that a bullet can hit. Each Kind
 * builds two templates, a full one with dust, debris and perhaps a hole, and a cheap one with a
 * little dust only. Table hands them out as ClassDecal entries together with the surface's sounds.
 * The sounds come from Knock, which renders a set of layers at three pitches.
 */
using static Quayside.Content.Effects;

namespace Quayside.Content;

/// <summary>What a bullet throws up from each kind of surface. An impact stands with its y along the surface's normal.</summary>
static class Impacts
{
    static readonly Color Blood = Color.Hex(0x9E1B1B);

    static readonly Material Hole = new()
    {
        Texture = new("bullet hole", 32, 32, painter => painter.Circle(16, 16, 16,
            Brush.Radial(new(16), 16, Color.Black, Color.Black.WithAlpha(0.8f), Color.Black.WithAlpha(0.2f), Color.Clear))),
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
        DepthBias = 2,
    };

    static readonly SoundClip[] OnStone = Knock("Stone", 0.16f, tone =>
        [Layer.Noise with { BandPass = (3200 * tone, 900) }, Thud(190)]);
    static readonly SoundClip[] OnWood = Knock("Wood", 0.14f, tone =>
        [Layer.Noise with { BandPass = 620 * tone, Resonance = 4, Gain = 3 }, Thud(220)]);
    static readonly SoundClip[] OnFlesh = Knock("Flesh", 0.13f, tone =>
        [Layer.Noise with { LowPass = (1400 * tone, 200) }, Thud(130)]);

    /// <summary>
    /// Two sine tones ring on after a noise of only 0.04 s, which makes the hit sound hard.
    /// </summary>
    static readonly SoundClip[] OnMetal = Knock("Metal", 0.32f, tone =>
        [new(Wave.Sine, 1250 * tone), new(Wave.Sine, (3400 * tone, 2500 * tone)) { Gain = 0.5f },
            Layer.Noise with { HighPass = 2000, Length = 0.04f }]);

    /// <summary>
    /// The second tone starts 0.06 s late, so the break is heard as more than one piece.
    /// </summary>
    static readonly SoundClip[] OnGlass = Knock("Glass", 0.35f, tone =>
        [Layer.Noise with { HighPass = 5000, Tremolo = new(45, 0.9f) }, new(Wave.Sine, 4700 * tone) { Gain = 0.4f },
            new(Wave.Sine, 6100 * tone) { Start = 0.06f, Gain = 0.3f }]);

    /// <summary>
    /// Here the bands glide upwards, from 900 to 3000 and from 300 to 1100, where the stone and
    /// flesh noises glide down.
    /// </summary>
    static readonly SoundClip[] OnWater = Knock("Water", 0.3f, tone =>
        [Layer.Noise with { BandPass = (900, 3000), Attack = 0.02f },
            new(Wave.Sine, (300 * tone, 1100)) { Length = 0.08f, Gain = 0.5f }]);

    // A hole would hang in the air when its surface moves off, so only fixed things get one.
    static readonly Kind[] Kinds =
    [
        new("Stone", OnStone, Palette.Concrete, () => Chips(Palette.Grey), holed: true),
        new("Metal", OnMetal, Palette.Steel, () => Sparks(10, 0.3f, 6, 70, 0.035f), holed: true),
        new("Wood", OnWood, Palette.Khaki, () => Chips(Palette.Wood), holed: true),
        new("Glass", OnGlass, Palette.White, () => Chips(Palette.Sky), holed: false),
        new("Player", OnFlesh, Blood, () => Chips(Blood), holed: false),
        new("Flesh", OnFlesh, Blood, () => Chips(Blood), holed: false),
        new("Water", OnWater, Palette.White, () => Chips(Palette.White, speed: 4.5f, spread: 14, size: 0.14f), holed: false),
        new("Loose metal", OnMetal, Palette.Steel, () => Sparks(10, 0.3f, 6, 70, 0.035f), holed: false),
        new("Loose wood", OnWood, Palette.Khaki, () => Chips(Palette.Wood), holed: false),
    ];

    /// <summary>
    /// The entries keep the order of Kinds, so moving a row there moves it in the table too.
    /// </summary>
    public static ClassDecal[] Table() =>
        Array.ConvertAll(Kinds, kind => new ClassDecal { sound = kind.Sounds, particle = kind.Full, particle_lod = kind.Cheap });

    static Particles Chips(Color color, float speed = 3, float spread = 50, float size = 0.05f)
    {
        var chips = Burst(9, 0.6f, speed, spread, (size, size), color);
        chips.Gravity = 9;
        return chips;
    }

    /// <summary>
    /// The pitch falls by an octave: 190 for stone ends at 95.
    /// </summary>
    static Layer Thud(float pitch) => new(Wave.Sine, (pitch, pitch / 2)) { Length = 0.07f, Gain = 0.6f };

    /// <summary>
    /// Gives three clips for each surface, and the layers decide what the tone scales. For stone
    /// the band starts at 2784, 3200 or 3680.
    /// </summary>
    static SoundClip[] Knock(string surface, float seconds, Func<float, Layer[]> layers) =>
        [.. new[] { 0.87f, 1, 1.15f }.Select(tone =>
            Synth.Clip($"{surface} impact {tone}", seconds, synth => synth.Add(layers(tone)), peak: 0.45f))];

    /// <summary>
    /// The debris comes as a function, so each run of the full template's builder gets particles of
    /// its own.
    /// </summary>
    sealed class Kind(string name, SoundClip[] sounds, Color dust, Func<Particles> debris, bool holed)
    {
        public SoundClip[] Sounds => sounds;

        public Template Cheap { get; } = new($"Cheap {name} impact", root => Puff(root, dust, 2));

        public Template Full { get; } = new($"{name} impact", root =>
        {
            // The dust and the debris share one node, so both fly along the surface's normal.
            Node outwards = Puff(root, dust, 4);
            outwards.Add(debris());
            if (!holed) return;
            // The hole lies 4 mm off the surface, turned by 90 degrees so that the quad lies flat
            // on it.
            Node hole = root.AddChild("hole", new(0, 0.004f, 0), new(90, 0, 0));
            hole.LocalScale = new(0.11f);
            hole.AddMesh(Mesh.Quad, Hole).CastsShadow = false;
        });

        static Node Puff(Node root, Color color, int count)
        {
            // The source gets no clip here; the sounds travel separately in the ClassDecal.
            root.Add(new SoundSource { Positioned = true, NearDistance = 4, FarDistance = 40 });
            // Turning by -90 degrees about x points the node's z along the root's y, which is the
            // normal.
            Node outwards = root.AddChild("outwards", new(0, 0.04f, 0), new(-90, 0, 0));
            outwards.Add(Burst(count, 0.5f, 1.8f, 30, (0.14f, 0.5f), color.WithAlpha(0.75f))).Drag = 4;
            return outwards;
        }
    }
}
