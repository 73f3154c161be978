/*
 * Sets up a level's bank and prison and stores both in its session. Install makes one help line
 * that the two places share, then each builder fills the fields peculiar to its place and passes
 * the object to Guard. Guard adds what they have in common: the links to the session, game and
 * language, the alarm, and the guards' posts and beats.
 */
namespace Quayside.Content;

/// <summary>The bank and the prison: their doors, guards and alarms.</summary>
public static class GuardedPlaces
{
    const int PrisonerWork = 8;
    const int VaultDoorHealth = 1000, SideDoorHealth = 500;
    const float VanRunUp = 36;

    /// <summary>
    /// Dealt out to the prison posts by slot % 2: slots 0, 2 and 4 get the pistol, slots 1, 3 and 5
    /// the rifle.
    /// </summary>
    static readonly int[] PrisonArms = [Weapons.OldPistol, Weapons.OldRifle];

    static readonly SoundClip Bell = Synth.Loop("Alarm bell", 1, synth => synth.Add(
        new Layer(Wave.Triangle, 1180) { Steady = true, Tremolo = new(18, 0.8f) },
        new Layer(Wave.Sine, 2870) { Steady = true, Gain = 0.5f, Tremolo = new(18, 0.9f) }), peak: 0.45f);

    /// <summary>
    /// The loop of 4 holds exactly one swing of the 0.25 vibrato, so the pitch ends where it began
    /// and the seam is not heard. Change the two together.
    /// </summary>
    static readonly SoundClip Horn = Synth.Loop("Prison siren", 4, synth => synth.Add(
        new Layer(Wave.Saw, 360) { Steady = true, LowPass = 1500, Vibrato = new(0.25f, 0.35f) }), peak: 0.55f);

    static readonly Texture RedZone = Skin.Disc(painter =>
    {
        painter.Circle(50, 50, 49.6f, Color.Red.WithAlpha(0.22f));
        painter.Circle(50, 50, 49.6f, Brush.Stroke(Color.Red, 0.7f));
    });

    public static void Install(Level level)
    {
        var help = AddHelpLine(level.Windows.Hud.At(Align.Top));
        level.Session.bank = AddBank(level, Places.Bank, help);
        level.Session.prison = AddPrison(level, Places.Prison, help);
    }

    static sc_help AddHelpLine(Screen top)
    {
        var panel = top.Group("help line", shown: false);
        // Both are centred on x = 640: 440 + 400 / 2 for the text and 490 + 300 / 2 for the bar.
        // The shadow and the bar's back are made before what they lie behind, since an initializer
        // runs in written order.
        Rect line = new(440, 84, 400, 34), bar = new(490, 122, 300, 12);
        return panel.Root.Add(new sc_help
        {
            info_shadow = panel.Text(line.Moved(new(2, 2)), style: Skin.Hud with { Color = Color.Black }),
            info = panel.Text(line, style: Skin.Hud),
            bar_back = panel.Image(bar.Inset(-3), Skin.Glass),
            bar = panel.Fill(bar, Skin.Gold),
        });
    }

    /// <summary>
    /// The inside is 24 deep and centred 12.4 behind the entrance, so it runs from 0.4 to 24.4
    /// behind it.
    /// </summary>
    static sc_bank AddBank(Level level, BankPlace place, sc_help help)
    {
        // From just behind the entrance to the back of the vault, and from wall to wall.
        Zone inside = new(place.Entrance.Foot.Offset(0, -12.4f), 29, 24);
        var redZone = level.Point("red_area", inside.Centre);
        // The picture is sized by its diameter, hence twice the radius, which is read from sc_bank
        // so that the map and the rule cannot drift apart.
        MapPictures.Add(redZone, "zone", RedZone, 2 * sc_bank.RedZoneRadius, lift: 2);
        redZone.SetActive(false);
        MapPictures.AddPlace(level, place.Door, Icons.Bank, Palette.Gold);
        level.Game.bank_point =
            level.Points("bank_point", [place.Lane, place.Kerb, place.Kerb.Offset(0, -8), place.Kerb.Offset(0, 8)]);

        return Guard(level, "Bank", inside.Centre, place.Posts, Bell, help, new sc_bank
        {
            area = level.Area("bank area", inside),
            red_area = redZone,
            man_type = [People.BankGuard],
            weapon = [Weapons.OldPistol],
            door = [Doors.Steel(level, place.VaultDoor, VaultDoorHealth)],
            bag_point = level.Points("bag_point", place.Bags),
            bag = new sc_object_network?[place.Bags.Length],
        });
    }

    /// <summary>
    /// The weapon list has one entry for each of place.Posts, the same array from which Guard makes
    /// the guards' slots, so a slot number means the same guard in both.
    /// </summary>
    static sc_prison AddPrison(Level level, PrisonPlace place, sc_help help) =>
        Guard(level, "Prison", place.Grounds.Centre, place.Posts, Horn, help, new sc_prison
        {
            work_type = PrisonerWork,
            man_prisoner = People.Prisoner,
            area = level.Area("prison grounds", place.Grounds),
            spawn_area = level.Area("prison yard", place.Yard),
            spawn_area2 = level.Area("prison exit", place.Outside),
            van_index = Vehicles.Van,
            van_point = level.Point("prison van", place.Gate.Foot.Offset(0, -VanRunUp)),
            man_type = [People.PrisonGuard],
            weapon = [.. place.Posts.Select((_, slot) => new ClassInt { value = [PrisonArms[slot % PrisonArms.Length]] })],
            door = [Doors.Gate(level, place.Gate), Doors.Steel(level, place.SideDoor, SideDoorHealth)],
        });

    // Each guard changes between his own post and one a few steps ahead of it.
    static T Guard<T>(Level level, string name, Spot middle, Spot[] posts, SoundClip alarm, sc_help help, T place)
        where T : sc_guarded_place
    {
        var node = level.Point(name, middle);
        node.Add<NetView>();
        place.script_network = level.Session;
        place.script_game = level.Game;
        place.script_language = level.Language;
        place.script_help = help;
        place.audio_source =
            node.Add(new SoundSource { Clip = alarm, Loop = true, Positioned = true, NearDistance = 30, FarDistance = 220 });
        // The slots start empty. This array, man_point and man_target_point all take their length
        // from posts, so one index serves the three.
        place.man = new sc_man?[posts.Length];
        place.man_point = level.Points("man_point", posts, node);
        place.man_target_point = [.. posts.Select(Beat)];
        // Added last, so that the node receives a place whose fields are already filled.
        return node.Add(place);

        // The far point is 3 ahead and turned by 180 degrees, so a guard there looks back towards
        // his post.
        ClassTransform Beat(Spot post) => new() { transform_ = level.Points("post", [post, post.Offset(0, 3).Turned(180)], node) };
    }
}
