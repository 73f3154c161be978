/*
 * Builds what the holder of a weapon sees and drives how it moves. Build turns a weapon kind into
 * a node tree of gun, magazine and left hand, with an animator and an sc_fps_anim on its root. Fit
 * registers those templates in weapon order and hangs them from a holder that sways on its own
 * animator. Guns pick their motion from the animator's "reload" and "anim" parameters, while
 * blades and grenades have clips started by name. The reload poses and the reload events take
 * their moments from the same constants in WeaponSounds, so picture and sound stay in step.
 */
using static Quayside.Content.Posing;
using static Quayside.Content.WeaponSounds;

namespace Quayside.Content;

/// <summary>The weapons as their holder sees them: in two gloved hands, with their own motions.</summary>
public static class FirstPersonWeapons
{
    /// <summary>
    /// Indices into the bones of Parts, so they must follow its order. The magazine and the left
    /// hand have the gun as their parent, and so whatever moves the gun carries them along.
    /// </summary>
    const int Gun = 0, Magazine = 1, LeftHand = 2;
    /// <summary>
    /// Values of the animator's "anim" parameter; Handle plays nothing from that parameter for
    /// other numbers.
    /// </summary>
    const int Drawing = 1, Firing = 2;

    static readonly Skeleton Parts = new(new("gun", -1, default), new("magazine", Gun, default), new("left_hand", Gun, default));

    static readonly MotionEvent Acknowledge = MotionEvent.At<sc_fps_anim>(0, model => model.AnimDefault());

    static readonly Motion Draw = new("draw", 0.3f, Raise, Playback.Whole) { Fade = 0, Events = [Acknowledge] };

    /// <summary>
    /// Each event sits at the phase where ChangeMagazine reaches the matching pose, so a moment has
    /// to be changed in its constant and not here.
    /// </summary>
    static readonly Motion Reload = new("reload", WeaponMotions.ReloadSeconds, ChangeMagazine)
    {
        Events =
        [
            MotionEvent.At<sc_fps_anim>(OutAt, model => model.ClipOut()),
            MotionEvent.At<sc_fps_anim>(InAt, model => model.ClipIn()),
            MotionEvent.At<sc_fps_anim>(SeatedAt, model => model.ClipForce()),
            MotionEvent.At<sc_fps_anim>(BoltBackAt, model => model.BoltOut()),
            MotionEvent.At<sc_fps_anim>(BoltHomeAt, model => model.BoltIn()),
        ],
    };

    // Thrown things have no magazine to watch, so their clips are simply started by name.
    static readonly Motion[] Throwing =
    [
        new("draw", 0.7f, (pose, phase, _) => Lower(pose, 1 - Ramp(phase, 0.3f, 1)), Playback.Hold),
        new("fire", 1, Throw, Playback.Hold),
    ];

    static readonly Skeleton Holder = new(new Bone("sway", -1, default));

    static readonly MotionSet Sway = new(Holder, Always(new("sway", 1, (pose, phase, animator) =>
    {
        // The stride scales both axes and is zero while zoomed, which holds the sights still.
        // Standing gives 0.1, or 0.7 mm sideways; from speed 1.6 on it stays at 1.7, or about 12
        // mm. The height swings twice for each sideways swing.
        float stride = animator.GetBool("zoom") ? 0 : 0.1f + MathF.Min(animator.GetFloat("speed"), 1.6f);
        pose.Move(0, new Vector3(0.007f * Sine(phase), 0.005f * Sine(phase * 2), 0) * stride);
    })
    { Pace = animator => 0.25f + 0.65f * MathF.Min(animator.GetFloat("speed"), 2) }));

    static readonly Lazy<Mesh> RightArm = new(() => Gunsmith.Make(gun => ShapeArm(gun.Pen, new(13, -17, -30))));

    static readonly Lazy<Mesh> LeftArm = new(() => Gunsmith.Make(gun =>
    {
        // Mirroring x turns the right arm into a left one, so the elbow given at x = 24 ends up at
        // -24.
        using (gun.Pen.Scaled(new Vector3(-1, 1, 1))) ShapeArm(gun.Pen, new(24, -26, -30));
    }));

    static readonly Shared<WeaponKind, Template> Templates =
        new(kind => new($"First-person {kind.Row.name}", root => Build(root, kind)));

    /// <summary>Gives the weapon view its swaying holder and its models, numbered as the weapons are.</summary>
    public static void Fit(sc_fps_weapon view)
    {
        Node hands = view.Node.AddChild("hands");
        view.weapon_ob = Sway.Skeleton.Build(hands)[0].AddChild("weapon_ob");
        view.weapon_animator = hands.Add(new Animator { Motions = Sway });
        // A kind without a model keeps its place with an empty name, so that an index here is
        // still the weapon's number.
        view.weapon_name =
            Array.ConvertAll(Armoury.All, kind => kind.Model is null ? "" : view.World.Register(Templates[kind]).Name);
        view.weapon_transform = new Node?[view.weapon_name.Length];
    }

    /// <summary>
    /// The index must be that of a kind with a model, since Build relies on having one.
    /// </summary>
    public static Template Template(int weapon) => Templates[Armoury.All[weapon]];

    /// <summary>A gun's model on its own, for a developer: the keys 1, 2 and 3 draw, fire and reload it.</summary>
    internal static void AddToBench(Node stand, int weapon)
    {
        // Build puts the tree on the first-person layer; here it takes the stand's layer instead.
        var animator = stand.World.Spawn(Template(weapon), stand, model => model.SetLayerOfTree(stand.Layer)).Require<Animator>();
        var kind = Armoury.All[weapon];
        // The bench plays its own copies as clips that hold. Only the reload keeps its events;
        // draw and fire go without Acknowledge.
        Motion reload = new(Reload.Name, Reload.Seconds, ChangeMagazine, Playback.Hold) { Events = Reload.Events };
        Motion draw = new(Draw.Name, Draw.Seconds, Raise, Playback.Hold) { Fade = 0 };
        Motion fire = new("fire", KickSeconds(kind), Kick(kind), Playback.Hold) { Fade = 0 };
        animator.Clips = [draw, fire, reload];
        stand.Add(new WeaponAnimation
        {
            anim = animator, draw = draw, fire = fire, reload = reload,
            drawKey = Key.Digit1, fireKey = Key.Digit2, reloadKey = Key.Digit3,
        });
    }

    /// <summary>The right arm, with its fist round the node's origin.</summary>
    internal static void AddHand(Node node) => node.AddMesh(RightArm.Value, Material.Plain).CastsShadow = false;

    static void Build(Node root, WeaponKind kind)
    {
        WeaponModel model = kind.Model!;
        // A blade counts as thrown too: it gets the Throwing clips, no left arm, no muzzle flash
        // and no zoom offset.
        bool thrown = kind.Handling is Handling.Blade or Handling.Grenade, oneHanded = kind.Handling == Handling.Pistol;
        root.Layer = Layers.FirstPerson;
        root.LocalPosition = kind.Handling switch
        {
            Handling.Pistol => new(0.13f, -0.17f, 0.42f),
            Handling.Launcher => new(0.22f, -0.24f, 0.3f),
            _ when thrown => new(0.22f, -0.17f, 0.44f),
            _ => new(0.14f, -0.2f, 0.33f),
        };

        Node[] parts = Parts.Build(root);
        model.AddFrame(parts[Gun]);
        model.AddMagazine(parts[Magazine]);
        AddHand(parts[Gun]);
        Vector3 support = oneHanded ? new(-0.022f, -0.025f, 0.004f) : WeaponMotions.Foregrip with { Y = 0.005f };
        // The arm hangs from the left-hand bone, so the reload can take it off the weapon. Its
        // offset is where it holds on: beside the grip for a pistol, at the foregrip for the rest.
        if (!thrown) parts[LeftHand].AddChild("arm", support).AddMesh(LeftArm.Value, Material.Plain);
        // This has to follow the last mesh added above, or that mesh would keep its shadow.
        foreach (var renderer in root.GetAllInChildren<Renderer>()) renderer.CastsShadow = false;

        var animator =
            root.Add(thrown ? new Animator { Motions = new(Parts), Clips = Throwing } : new Animator { Motions = Handle(kind) });
        // How far ChangeMagazine draws the left hand back from the foregrip to the magazine, in
        // metres. A pistol's hand is already at the grip, hence 0.
        animator.SetFloat("reach", oneHanded ? 0 : 0.12f);
        // The zoom offset is counted from the root's resting place and brings the sight line to
        // height 0, straight ahead. With pistol handling and a sight line of 0.094 it is (0,
        // -0.094, 0.36) - (0.13, -0.17, 0.42) = (-0.13, 0.076, -0.06).
        root.Add(new sc_fps_anim
        {
            audio_source = root.Add<SoundSource>(),
            sound_clipout = MagazineOut,
            sound_clipin = MagazineIn,
            sound_clipforce = MagazineSeated,
            sound_boltout = BoltBack,
            sound_boltin = BoltHome,
            shot_point = parts[Gun].AddChild("shot_point", model.Muzzle),
            zoom_position = thrown
                ? Vector3.Zero
                : new Vector3(0, -model.SightLine, oneHanded ? 0.36f : 0.24f) - root.LocalPosition,
            muzzle_flash = !thrown,
        });
    }

    static MotionSet Handle(WeaponKind kind)
    {
        // Made for each kind, because both the length and the strength of the recoil come from its
        // fire rate.
        var recoil = new Motion("fire", KickSeconds(kind), Kick(kind), Playback.Whole) { Fade = 0, Events = [Acknowledge] };
        return new(Parts,
            animator => animator.GetBool("reload") ? Reload : null,
            animator => animator.GetInt("anim") switch { Drawing => Draw, Firing => recoil, _ => null });
    }

    /// <summary>
    /// Four fifths of the fire rate, within limits: 0.1 gives 0.08 s, 0.05 is raised to 0.06 s and
    /// 1 is cut to 0.35 s.
    /// </summary>
    static float KickSeconds(WeaponKind kind) => Math.Clamp(kind.Row.fire_rate * 0.8f, 0.06f, 0.35f);

    static Shaper Kick(WeaponKind kind) => (pose, phase, _) =>
    {
        // Slower weapons kick harder, as the strength grows with the length. At the full bump 0.35
        // s gives 1.4, which is 7 cm back and 18.2 degrees for a pistol or 5.6 for others; 0.06 s
        // gives only 1.2 cm.
        float kick = Bump(phase, 0, 0.25f, 1) * KickSeconds(kind) * 4;
        pose.Move(Gun, new Vector3(0, 0.004f, -0.05f) * kick);
        pose.Turn(Gun, -kick * (kind.Handling == Handling.Pistol ? 13 : 4));
    };

    static void Raise(Pose pose, float phase, Animator animator) => Lower(pose, 1 - Ramp(phase, 0, 1));

    static MotionChooser Always(Motion motion) => _ => motion;

    /// <summary>
    /// An amount of 1 puts the gun 30 cm down and tipped by 35 degrees, and 0 leaves it at rest.
    /// Raise and the thrown draw run from 1 to 0; Throw dips and comes back.
    /// </summary>
    static void Lower(Pose pose, float amount)
    {
        pose.Move(Gun, new Vector3(0.03f, -0.3f, -0.1f) * amount);
        pose.Turn(Gun, 35 * amount);
    }

    static void ChangeMagazine(Pose pose, float phase, Animator animator)
    {
        // The tilt is full from OutAt to BoltBackAt and back to 0 at the end, so the reload starts
        // and finishes in the resting pose. The slap lifts the gun by up to 1.5 cm more as the
        // magazine is seated.
        float tilt = Ramp(phase, 0, OutAt) - Ramp(phase, BoltBackAt, 1), slap = Bump(phase, InAt, SeatedAt, BoltBackAt);
        Vector3 away = new Vector3(-0.05f, -0.7f, -0.2f) * Bump(phase, OutAt, 0.42f, InAt);
        pose.Move(Gun, new Vector3(-0.03f, 0.06f + 0.015f * slap, 0.04f) * tilt);
        pose.Turn(Gun, -14 * tilt, -20 * tilt, -28 * tilt);
        pose.Move(Magazine, away);
        // The hand shares the magazine's path and so seems to carry it. The added offset grows
        // with the tilt, so the hand has reached the magazine by OutAt, when that starts to move.
        pose.Move(LeftHand, away + new Vector3(0, -0.08f, -animator.GetFloat("reach")) * tilt);
    }

    static void Throw(Pose pose, float phase, Animator animator)
    {
        // The fling ends at 0.55 but the dip begins at 0.2, so the fist sinks while it is still
        // forward. Both are over by phase 1, which leaves the resting pose.
        float flung = Bump(phase, 0, 0.22f, 0.55f);
        pose.Move(Gun, new Vector3(-0.14f, 0.12f, 0.3f) * flung);
        pose.Turn(Gun, 50 * flung);
        Lower(pose, Bump(phase, 0.2f, 0.5f, 1));
    }

    /// <summary>A right fist round the origin, and the sleeve that runs back from it; in centimetres.</summary>
    static void ShapeArm(MeshBuilder pen, Vector3 elbow)
    {
        Color glove = Color.Hex(0x8A7458);
        Vector3 wrist = new(2, -2.4f, -6);
        pen.Smooth = true;
        pen.Paint(glove).Ball(new Vector3(1.3f, -0.8f, -1.6f), new Vector3(2.7f, 4.9f, 4.6f), 8, 5);
        for (int finger = 0; finger < 4; finger++)
        {
            // The fingers step down from y = 2.3 to -3.85 and each reaches a little less far
            // forward, from z = 2.6 to 1.55.
            float y = 2.3f - 2.05f * finger, z = 2.6f - 0.35f * finger;
            pen.Paint(glove.Shaded(1.08f - 0.05f * finger))
                .Tube([new(2.6f, y, -0.5f), new(2.3f, y, z), new(-0.6f, y, z + 0.8f), new(-2.3f, y, z - 1.4f)], 1.05f, 6);
        }
        pen.Paint(glove).Tube([new(0.6f, 1.2f, -4.6f), new(-2.1f, 2.9f, -2), new(-2.4f, 3.4f, 2.4f)], [1.8f, 1.3f, 1], 6);
        pen.Tube([new(1.4f, -1.2f, -2.5f), Vector3.Lerp(wrist, elbow, 0.08f)], 2.8f, 8);
        // The sleeve starts at 6% of the way to the elbow and the glove ends at 8%, so no gap
        // shows between them. The last point is the elbow scaled from the origin, which carries
        // the sleeve on past it.
        pen.Paint(Palette.Slate).Tube([Vector3.Lerp(wrist, elbow, 0.06f), Vector3.Lerp(wrist, elbow, 0.2f), elbow, elbow * 1.6f],
            [3.3f, 3.9f, 5.2f, 5.6f], 8);
    }
}
