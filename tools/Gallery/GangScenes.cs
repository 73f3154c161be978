/*
 * Stages gang life, wildlife and a team round in running games and photographs them. Each sheet
 * comes from an iterator that starts one session and changes it between pictures, so the pictures
 * must be taken once and in order, as ContactSheet.Of does. Start opens the session, Enlist puts
 * the player in the gang with hired members, and Stand moves man and camera to the next spot.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>A gang member's day, the animals where they live, and a team round.</summary>
sealed class GangScenes : ISubject
{
    const int Gang = 3, Territory = 6;

    /// <summary>
    /// Bases are listed from 0 but gangs are numbered from 1, so gang 3 has base 2. Territory 6
    /// indexes both Territories and controll_point directly.
    /// </summary>
    static readonly Turf Base = Places.GangBases[Gang - 1], Market = Places.Territories[Territory];

    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        new("gangs/windows", () => ContactSheet.Of(Windows(studio, EnumLanguage.English), 2, 0.7f)),
        new("gangs/windows-German", () => ContactSheet.Of(Windows(studio, EnumLanguage.German), 2, 0.7f)),
        new("gangs/streets", () => ContactSheet.Of(Streets(studio), 2, 0.7f)),
        new("gangs/team-round", () => ContactSheet.Of(TeamRound(studio), 2, 0.7f)),
        new("animals/habitats", () => ContactSheet.Of(Wildlife(studio), 2, 0.7f)),
    ];

    /// <summary>
    /// Shows the gang windows at successive stages of one membership; the steps between the
    /// pictures make the difference, so their order matters.
    /// </summary>
    static IEnumerable<(string, Texture)> Windows(Studio studio, EnumLanguage language)
    {
        var session = Start(EnumMod.Standart, language);
        (string, Texture) Open(string name, EnumWindowIndex window)
        {
            // The window reads its gang from type_index, so that is set before it opens.
            session.script_windows.type_index = Gang;
            session.script_windows.OpenWindow(window);
            return (name, studio.Screen(session.World.Run(0.3f)));
        }

        session.script_man!.script_weapon.AddWeapon(session.script_game.band[Gang].weapon, -1, -1);
        yield return Open("joining", EnumWindowIndex.gangs_window);
        // Storing the band key is the only change between the joining and joined pictures.
        session.World.Store.SetInt(session.Keys.Band, Gang);
        yield return Open("joined", EnumWindowIndex.gangs_window);
        Enlist(session);
        yield return Open("hiring", EnumWindowIndex.gangs_window);
        session.script_player.band_list.select_index = 2;
        yield return Open("members", EnumWindowIndex.gang_members_window);
    }

    /// <summary>
    /// Follows one gang from its base to a capture and then a raid, in a single session whose clock
    /// runs on from picture to picture.
    /// </summary>
    static IEnumerable<(string, Texture)> Streets(Studio studio)
    {
        var session = Start(EnumMod.Standart);
        var (world, point) = (session.World, session.script_bands!.controll_point[Territory]);
        Enlist(session);
        session.script_bands.band_controll[Gang]!.start_money.AddMoney();
        yield return ("base", studio.Screen(Stand(session, Base.Lot.At(0, -8)).Run(0.6f)));
        yield return ("cash", studio.Screen(Stand(session, Base.Cash.Offset(3, -4).Facing(Base.Cash)).Run(4)));

        // Each member takes the post of the same index, so the market needs at least as many posts
        // as the gang has members.
        foreach (var (i, man) in session.script_game.friend_band.Index()) man.Node.Position = Market.Posts[i];
        // The capture starts from 30 and gets 24 seconds to move on before the picture.
        point.procent = 30;
        yield return ("capture", studio.Screen(Stand(session, Market.Lot.At(0, 10)).Run(24)));
        // Lines the members up two apart: indexes 0 to 3 stand at -3, -1, 1 and 3.
        foreach (var (i, man) in session.script_game.friend_band.Index()) man.Node.Position = Market.Lot.At(2 * i - 3, 3);
        point.CreateBands();
        yield return ("raid", studio.Screen(Stand(session, Market.Lot.At(0, -1)).Run(2.8f)));
    }

    static IEnumerable<(string, Texture)> TeamRound(Studio studio)
    {
        var session = Start(EnumMod.WarStandart);
        yield return ("buying", studio.Screen(session.World.Run(2)));
        var mate = session.script_game.bot[0];
        // The waits add up on one clock: the fights are seen about 9 and 13 seconds into the
        // round.
        foreach (float seconds in (float[])[7, 4])
        {
            session.World.Run(seconds);
            // The spot is built from the first bot's present position and heading, then moved one
            // to the side and three back, so the player looks over his shoulder.
            yield return ("fighting",
                studio.Screen(Stand(session, new Spot(mate.Node.Position, mate.Node.Angles.Y).Offset(-1, -3)).Run(0.4f)));
        }
        var middle = (Arena.Camps[0].Centre.Position + Arena.Camps[1].Centre) / 2;
        yield return ("arena", studio.Shoot(session.World, middle + new Vector3(0, 65, -25), middle, 1280, 720));
    }

    /// <summary>
    /// Visits four habitats in one session and photographs the nearest animal of each kind, or the
    /// player if that animal is still angry with him.
    /// </summary>
    static IEnumerable<(string, Texture)> Wildlife(Studio studio)
    {
        var session = Start(EnumMod.Standart);
        (Template Kind, Spot From)[] visits =
        [
            (Animals.Cow, Habitats.Meadow.At(0, -0.8f)), (Animals.Deer, Places.Park.Yard.At(0, -0.8f)),
            (Animals.Dog, Habitats.Kennels[0].Centre.Offset(5, 10).Turned(180)), (Animals.Shark, new(City.OpenSea[0])),
        ];
        foreach (var (kind, from) in visits)
        {
            var world = Stand(session, from).Run(2);
            var man = session.script_man!;
            var animal = world.FindAll<sc_animal>().Where(each => each.Node.Template == kind).MinBy(each => each.Node.DistanceTo(from))!;
            int health = man.health;
            // Waits while the animal is angry and the man's health is unchanged, for at most 3600
            // steps. A calm animal costs no wait, and the limit ends the loop if an attack never
            // lands.
            for (int wait = 0; animal.angry > 0 && man.health == health && wait < 3600; wait++) world.Step();
            // Still angry after the wait means that the attack is the subject, so the camera
            // centres on the man; otherwise it centres on the animal.
            var subject = (animal.angry > 0 ? man.Node : animal.Node).Position;
            // Aims 0.8 above the feet but never below sea level, so for a shark the camera stays
            // above the water.
            subject.Y = MathF.Max(subject.Y + 0.8f, CityGrid.SeaLevel);
            yield return (kind.Name,
                studio.Shoot(world, subject + animal.Node.Right.Flat.Normalized * 4 + Vector3.Up, subject, 1280, 720));
        }
    }

    /// <summary>
    /// Spawns the player again as the gang's first man and hires one member for each level of
    /// EnumBandHard. Lowering the health of member 1 needs at least two levels.
    /// </summary>
    static void Enlist(sc_net_work session)
    {
        session.SpawnMe(true, session.script_game.band[Gang].man[0]);
        session.my_player_info!.team_band = Gang;
        session.script_bands!.StartBandsMoney(true);
        foreach (var level in Enum.GetValues<EnumBandHard>()) session.script_bands.CreateFriendBand(Gang, level);
        session.script_game.friend_band[1].health = 45;
    }

    /// <summary>
    /// Moves man and camera together, as neither follows at once by itself. The man is looked up at
    /// each call because Enlist spawns the player anew.
    /// </summary>
    static World Stand(sc_net_work session, Spot spot)
    {
        session.script_man!.Node.SetPose(spot, spot.Rotation);
        session.script_game.script_camera.Node.SetPose(spot, spot.Rotation);
        return session.World;
    }

    /// <summary>
    /// Opens the day level with its options already stored, and returns once the player has spawned
    /// and half a second has passed.
    /// </summary>
    static sc_net_work Start(EnumMod mode, EnumLanguage language = EnumLanguage.English)
    {
        var world = Stage.Start(new(Levels.Day.Name, world =>
        {
            world.Store.SetString("profile_index", "gallery");
            world.Store.SetInt("mod", (int)mode);
            // A team round gets nine bots, and TeamRound needs at least one to follow; other modes
            // get none.
            world.Store.SetInt("bot_count", mode == EnumMod.WarStandart ? 9 : 0);
            world.Store.SetInt("trees", 1);
            world.Store.SetInt("language", (int)language);
            Levels.Day.Build(world);
        }));
        // The session can be looked up only after the level has run briefly, and the house is set
        // before SpawnMe so that the player starts there.
        var session = world.Run(0.1f).Find<sc_net_work>()!;
        session.current_house = Houses.Motel;
        session.SpawnMe(false, 0);
        session.timer = 0;
        world.Run(0.5f);
        return session;
    }
}
