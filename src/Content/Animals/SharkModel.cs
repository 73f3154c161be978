/*
 * Builds a shark's skinned mesh and the motions that bend it. Motions picks swim, bite or belly up
 * from the animator's "doing" number, and each of them poses the bones by way of Sweep, the
 * side-to-side beat that runs down the body. Shape draws the mesh on first use: body and fins get
 * their bones from their place along z, the mouth from a bone set by hand. The bone numbers, the
 * skeleton's offsets and the z limits in AlongTheSpine describe the same body and have to change
 * together.
 */
using static Quayside.Content.Posing;

namespace Quayside.Content;

/// <summary>A shark of four and a half metres, with its origin in the thick of its body.</summary>
static class SharkModel
{
    /// <summary>
    /// These are positions in the Skeleton list below, so the order there must match. Sweep also
    /// counts from Flank to Fluke and calculates with the numbers.
    /// </summary>
    const int Trunk = 0, Head = 1, Jaw = 2, Flank = 3, Stem = 4, Fluke = 5;

    static readonly Color Back = Color.Hex(0x5B7080), Belly = Color.Hex(0xE9EDEE), Gums = Color.Hex(0x9C3B43);

    /// <summary>
    /// Offsets add up along the chain: the fluke sits at -0.4 - 0.8 - 0.7 = -1.9. This field must
    /// stay above Motions, whose initialiser reads it.
    /// </summary>
    static readonly Skeleton Skeleton = new(
        new("trunk", -1, Vector3.Zero), new("head", Trunk, new(0, 0, 0.7f)), new("jaw", Head, new(0, -0.24f, 0.25f)),
        new("flank", Trunk, new(0, 0, -0.4f)), new("stem", Flank, new(0, 0, -0.8f)), new("fluke", Stem, new(0, 0, -0.7f)));

    /// <summary>
    /// The pace is 0.6 at rest, so the tail keeps beating, and levels off at 0.6 + 0.14 * 12 = 2.28
    /// from speed 12 upwards.
    /// </summary>
    static readonly Motion Swim = new("swim", 1, (pose, phase, _) => Sweep(pose, phase, 1))
    {
        Pace = animator => 0.6f + 0.14f * MathF.Min(animator.Velocity.Length(), 12),
    };

    static readonly Motion Bite = new("bite", 1, (pose, phase, _) =>
    {
        float lunge = Bump(phase, 0, 0.28f, 1), gape = Bump(phase, 0, 0.2f, 0.32f), worry = Bump(phase, 0.3f, 0.5f, 0.95f);
        // Sweep sets the head and jaw too, so it comes first and the bite's own values replace
        // them. The jaw keeps Sweep's 8 degrees as its base and opens to 50 at full gape.
        Sweep(pose, 2 * phase, 1.4f);
        pose.Move(Trunk, new Vector3(0, 0.5f, 0.7f) * lunge);
        pose.Turn(Trunk, -14 * lunge);
        pose.Set(Head, -18 * gape, 16 * worry * Sine(4 * phase));
        pose.Set(Jaw, 8 + 42 * gape);
    }, Playback.Whole)
    { Fade = 0.08f, Events = [MotionEvent.At<sc_animal_events>(0.28f, events => events.Attack())] };

    static readonly Motion BellyUp = new("belly up", 2.5f, (pose, phase, _) =>
    {
        // The beat dies away with 1 - phase, so the last pose has no bend left in it.
        Sweep(pose, 2 * phase, 1 - phase);
        pose.Move(Trunk, Vector3.Up * 0.35f * phase);
        pose.Turn(Trunk, 0, 0, 170 * Ramp(phase, 0, 1));
    }, Playback.Hold);

    /// <summary>
    /// Any other value of "doing" falls through to swimming.
    /// </summary>
    public static readonly MotionSet Motions = new(Skeleton, animator => (EnumAnimalMotion)animator.GetInt("doing") switch
    {
        EnumAnimalMotion.dead => BellyUp,
        EnumAnimalMotion.bite => Bite,
        _ => Swim,
    });

    public static readonly Lazy<Mesh> Shape = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Smooth = true;
        mesh.Skin = AlongTheSpine;
        DrawBody(mesh);
        DrawFins(mesh);
        // Skin wins over Bone, and AlongTheSpine never returns the jaw. Without this line the
        // lower jaw would stay shut with the head.
        mesh.Skin = null;
        DrawMouth(mesh);
    }));

    static void Sweep(Pose pose, float phase, float vigour)
    {
        pose.Set(Trunk, 0, 3 * vigour * Sine(phase + 0.1f));
        pose.Set(Head, 0, -4 * vigour * Sine(phase));
        pose.Set(Jaw, 8);
        // Swing and delay grow towards the tail: 9, 13 and 17 degrees, lagging by 0.13, 0.26 and
        // 0.39 of a beat.
        for (int bone = Flank; bone <= Fluke; bone++)
            pose.Set(bone, 0, (4 * bone - 3) * vigour * Sine(phase - 0.13f * (bone - Jaw)));
    }

    /// <summary>
    /// Neighbouring ranges agree where they meet, so the skin doesn't tear: at z = -0.8 both sides
    /// give the flank alone.
    /// </summary>
    static BoneWeights AlongTheSpine(Vector3 at) => at.Z switch
    {
        > 0 => new(Trunk, Head, Ramp(at.Z, 0.3f, 1)),
        > -0.8f => new(Trunk, Flank, Ramp(-at.Z, 0, 0.8f)),
        > -1.6f => new(Flank, Stem, Ramp(-at.Z, 0.8f, 1.6f)),
        _ => new(Stem, Fluke, Ramp(-at.Z, 1.6f, 2.1f)),
    };

    static void DrawBody(MeshBuilder mesh)
    {
        (float Z, float Y, float Width, float Depth)[] profile =
        [
            (-2.15f, 0.03f, 0.04f, 0.07f), (-1.85f, 0.02f, 0.1f, 0.1f), (-1.3f, 0, 0.22f, 0.25f), (-0.7f, 0, 0.37f, 0.42f),
            (-0.1f, 0, 0.46f, 0.51f), (0.5f, 0, 0.46f, 0.49f), (0.95f, 0.02f, 0.41f, 0.4f), (1.35f, 0.08f, 0.32f, 0.25f),
            (1.7f, 0.1f, 0.19f, 0.14f), (1.92f, 0.11f, 0.03f, 0.03f),
        ];
        // Null keeps the pen's colour, so only faces that start low on the body turn pale.
        mesh.Paint(Back).Loft([.. profile.Select(at => BeastShaper.Slice(at.Z, at.Y, at.Width, at.Depth))],
            paint: (_, point) => BeastShaper.Uppishness(point) < -0.3f ? Belly : null);
        mesh.Mirror(() =>
        {
            mesh.Paint(Palette.Black).Ball(new(0.265f, 0.14f, 1.44f), 0.04f, 6, 4);
            mesh.Paint(Back.Shaded(0.5f));
            for (float z = 0.52f; z < 0.9f; z += 0.09f)
            {
                // Follows the body as it narrows from 0.46 at z = 0.5 to 0.41 at z = 0.95, a slope
                // of about 0.11. If that profile changes, the five gill slits will sink in or
                // float.
                float side = 0.455f - (z - 0.5f) * 0.11f;
                mesh.Tube([new(side - 0.03f, 0.16f, z), new(side, 0.02f, z + 0.02f), new(side - 0.03f, -0.12f, z)], 0.012f, 4);
            }
        });
    }

    static void DrawFins(MeshBuilder mesh)
    {
        mesh.Paint(Back);
        Fin(mesh, new(0, 0.42f, 0), roll: 0, height: 0.72f, chord: 0.8f);
        Fin(mesh, new(0, 0.18f, -1.4f), roll: 0, height: 0.2f, chord: 0.22f);
        // The tail's upper lobe ends 0.6 * 0.9 = 0.54 behind its root, near z = -2.56. With the
        // snout at 1.92 that makes the four and a half metres.
        Fin(mesh, new(0, 0, -2.02f), roll: 0, height: 0.9f, chord: 0.42f);
        Fin(mesh, new(0, 0.04f, -2.02f), roll: 180, height: 0.6f, chord: 0.4f);
        mesh.Mirror(() =>
        {
            // A roll of -112 tips the blade over to +x and 22 degrees below level.
            Fin(mesh, new(0.34f, -0.22f, 0.42f), roll: -112, height: 0.9f, chord: 0.55f);
            Fin(mesh, new(0.16f, -0.26f, -0.95f), roll: -135, height: 0.26f, chord: 0.26f);
        });
    }

    // A blade that sweeps back to a point.
    static void Fin(MeshBuilder mesh, Vector3 root, float roll, float height, float chord)
    {
        // The added 0.004 keeps the blade from becoming paper-thin at its tip.
        Vector3[] Cut(float up, float size, float back) =>
            Outlines.Ellipse(0.06f * size * chord + 0.004f, size * chord / 2, 6).Moved(new(0, -back * height)).AtY(up * height);
        using (mesh.At(root, new Vector3(0, 0, roll))) mesh.Loft([Cut(0, 1, 0), Cut(0.5f, 0.55f, 0.2f), Cut(1, 0.04f, 0.6f)]);
    }

    static void DrawMouth(MeshBuilder mesh)
    {
        mesh.Bone = Jaw;
        mesh.Paint(Belly).Loft(
            [BeastShaper.Slice(0.8f, -0.24f, 0.32f, 0.18f), BeastShaper.Slice(1.25f, -0.21f, 0.28f, 0.1f),
                BeastShaper.Slice(1.52f, -0.15f, 0.13f, 0.04f)],
            paint: (_, point) => BeastShaper.Uppishness(point) > 0.5f ? Gums : null);
        DrawTeeth(mesh, level: -0.17f, pitch: 0);
        mesh.Bone = Head;
        mesh.Paint(Gums).Ball(new(0, -0.14f, 1.22f), new Vector3(0.25f, 0.1f, 0.3f));
        // A pitch of 180 turns the same cones upside down, to hang from the upper jaw.
        DrawTeeth(mesh, level: -0.08f, pitch: 180);
    }

    static void DrawTeeth(MeshBuilder mesh, float level, float pitch)
    {
        mesh.Paint(Palette.White);
        // Eleven teeth, from -80 to 80 degrees on an ellipse around z = 1.2.
        for (float angle = -80; angle <= 80; angle += 16)
        {
            var way = Quaternion.FromYaw(angle) * Vector3.Forward;
            using (mesh.At(new Vector3(way.X * 0.24f, level, 1.2f + way.Z * 0.31f), new Vector3(pitch, 0, 0)))
                mesh.Cone(Vector3.Zero, 0.03f, 0, 0.11f, 4, caps: false);
        }
    }
}
