/*
 * Draws the characters, their poses and the things that they hold or wear. Plain models go through
 * Sheet, which develops ready-made model pictures. Poses go through Shoot, which builds a figure
 * in a world of its own, equips it from tables made by Tables, moves it for a while and
 * photographs it. A Posed record describes each such scene, so a new pose usually needs just a new
 * record.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>Every character, every pose, and everything that a man can hold or wear.</summary>
sealed class PeopleSheets : ISubject
{
    /// <summary>
    /// Sheets of 24 in 8 columns make 3 full rows; GaitFrames is also the column count, so that
    /// each gait fills one row.
    /// </summary>
    const int PerSheet = 24, GaitFrames = 8;

    /// <summary>
    /// Weapons and items are counted from 1, with Count - 1 of them, so entry 0 is left out: a
    /// Count of 10 gives 1 to 9.
    /// </summary>
    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        .. Enumerable.Range(0, People.Count).Chunk(PerSheet).Select((kinds, sheet) =>
            new Picture($"people/kinds-{sheet + 1}", () =>
                Sheet(studio, 8, kinds.Select(kind => (People.Template(kind).Name, People.Picture(kind)))))),
        new("people/portraits", () => Sheet(studio, 12,
            Enumerable.Range(0, People.Count).Select(kind => (People.Template(kind).Name, People.Portrait(kind))), 0.6f)),
        new("people/street", () => Crowd(studio)),
        new("people/gaits", () => ContactSheet.Of(Gaits(studio), GaitFrames)),
        new("people/weapon-poses", () => ContactSheet.Of(WeaponPoses(studio), 8)),
        new("people/other-poses", () => ContactSheet.Of(OtherPoses(studio), 8)),
        new("items/weapons", () => Sheet(studio, 5,
            Enumerable.Range(1, Weapons.Count - 1).Select(weapon => (Weapons.Model(weapon)!.Name, Weapons.Picture(weapon))))),
        new("items/first-person", () =>
            ContactSheet.Of(Enumerable.Range(1, Weapons.Count - 1).Select(weapon => InHand(studio, weapon)), 4)),
        new("items/things", () =>
            Sheet(studio, 8, Enumerable.Range(1, Items.Count - 1).Select(item => (Items.Lying(item).Name, Items.Picture(item))))),
        new("items/protection", () => Sheet(studio, 7, Worn().Select(piece => (piece.name, piece.image!)), 0.75f)),
    ];

    /// <summary>
    /// Develops the pictures in one shared world that is closed afterwards. Each must be a
    /// ModelPicture, or the cast throws.
    /// </summary>
    static Texture Sheet(Studio studio, int columns, IEnumerable<(string Name, Texture Picture)> pictures, float scale = 1)
    {
        using var world = Stage.WithFloor(_ => { });
        return ContactSheet.Of(pictures.Select(cell => (cell.Name, studio.Develop((ModelPicture)cell.Picture, world))), columns,
            scale);
    }

    /// <summary>
    /// Leaves out entry 0 of both tables and puts the armor after the helmets.
    /// </summary>
    static IEnumerable<ClassArmor> Worn()
    {
        using var world = Stage.WithFloor(_ => { });
        var game = Tables(world);
        return game.helmet.Skip(1).Concat(game.armor.Skip(1));
    }

    /// <summary>
    /// Fills the weapon and item tables without starting a level. Both components sit on one
    /// prototype node because Items.Install needs the session as well as the game.
    /// </summary>
    static sc_game Tables(World world)
    {
        Node tables = world.Prototype(new("tables", root => root.Add<sc_net_work>().Node.Add<sc_game>()));
        var game = tables.Require<sc_game>();
        Weapons.Install(game);
        Items.Install(game, tables.Require<sc_net_work>());
        return game;
    }

    /// <summary>
    /// Spawns the first-person model under an eye at head height and photographs from that same
    /// eye.
    /// </summary>
    static (string, Texture) InHand(Studio studio, int weapon)
    {
        using var world = Stage.WithFloor(_ => { });
        Node eye = world.CreateNode("eye");
        (eye.Position, eye.Angles) = (new(0, 1.6f, 0), new(0, 180, 0));
        world.Spawn(FirstPersonWeapons.Template(weapon), eye);
        // The near plane is brought in to 0.02 so that a weapon close to the eye isn't cut off,
        // and the mask takes in all layers.
        return (Weapons.Model(weapon)!.Name,
            studio.Shoot(world.Run(0.1f), eye.Position, eye.Rotation, 400, 225, camera =>
                (camera.Near, camera.Mask) = (0.02f, Layers.All)));
    }

    /// <summary>Rows that run off into the distance, where the coarse meshes take over.</summary>
    static Texture Crowd(Studio studio)
    {
        using var world = Stage.WithFloor(world =>
        {
            for (int kind = 0; kind < People.Count; kind++)
            {
                // Nine to a row, each row 4 further back and more widely spaced to fill the view.
                // Kind 13 is in row 1, column 4, so at x = 0 and z = -4; row 0 runs from -3.6 to
                // 3.6. Steps of 53 degrees vary the headings.
                Node node = world.CreateNode("figure");
                (node.Position, node.Angles) =
                    (new((kind % 9 - 4) * (0.9f + kind / 9 * 0.55f), 0, -(kind / 9) * 4), new(0, kind * 53 % 360, 0));
                // Shifting by Hero puts him in the first place, and the remainder wraps round so
                // that every kind still appears once.
                People.Figure(node, (kind + People.Hero) % People.Count);
            }
        }).Run(1);
        return studio.Shoot(world, new(0, 2.6f, 4.6f), new Vector3(0, 1, -3), 1600, 900);
    }

    /// <summary>
    /// Seconds in these records is the gap between frames, and the query replaces it with the
    /// moment to stop. Walk frame 7 stops at 1 + 7 * 0.12 = 1.84 seconds; the first second lets the
    /// gait settle.
    /// </summary>
    static IEnumerable<(string, Texture)> Gaits(Studio studio) =>
        from gait in new Posed[]
        {
            new("walk", 0.12f, 90, new(0, 0, 1.4f)), new("run", 0.083f, 90, new(0, 0, 6)), new("strafe", 0.083f, 0, new(5, 0, 0)),
            new("back", 0.1f, 90, new(0, 0, -3)),
        }
        from frame in Enumerable.Range(0, GaitFrames)
        select Shoot(studio, gait with { Seconds = 1 + frame * gait.Seconds });

    /// <summary>
    /// Pairs each weapon with all eight scenes, the weapon outermost, so that in 8 columns each
    /// weapon has its own row.
    /// </summary>
    static IEnumerable<(string, Texture)> WeaponPoses(Studio studio) =>
        from weapon in new[] { Weapons.Pistol, Weapons.Rifle, Weapons.RocketLauncher, Weapons.Grenade }
        from scene in new Posed[]
        {
            new("ready"), new("running") { Velocity = new(0, 0, 6) }, new("aim") { Flag = "fight_pos" },
            new("aim") { Flag = "fight_pos", From = 200 },
            new("aim up") { Flag = "fight_pos", Pitch = -45, From = 90 },
            new("aim, strafing") { Flag = "fight_pos", Pitch = 25, Velocity = new(4, 0, 0), From = -50 },
            new("reload", 0.15f) { Flag = "reload", From = -30 }, new("reload", 0.5f) { Flag = "reload", From = -30 },
        }
        select Shoot(studio, scene with { Weapon = weapon });

    static IEnumerable<(string, Texture)> OtherPoses(Studio studio) => OtherScenes.Select(scene => Shoot(studio, scene));

    /// <summary>
    /// Seats pass their own animation number as Doing; the water poses pass 2. The repeated swim
    /// and throw entries differ in Seconds alone, which shows several moments of one movement.
    /// </summary>
    static Posed[] OtherScenes =>
    [
        new("jump") { Velocity = new(0, 4, 0), From = 70 }, new("fall") { Velocity = new(0, -5, 0), From = 70 },
        new("tread water") { Doing = 2 },
        .. new[] { 1f, 1.3f, 1.6f }.Select(seconds => new Posed("swim", seconds) { Doing = 2, Velocity = new(0, 0, 2), From = 70 }),
        .. new[] { 0.55f, 0.75f }.Select(seconds =>
            new Posed("throw", seconds) { Weapon = Weapons.ThrowingKnife, Flag = "shoot", From = 70 }),
        .. new[] { Seating.Driver, Seating.Passenger, Seating.UprightDriver, Seating.UprightPassenger, Seating.Pilot,
            Seating.Motorbike, Seating.Pillion, Seating.Bicycle }
            .Select(seat => new Posed($"seat {seat.Anim}") { Doing = seat.Anim, Velocity = new(0, 0, 4), From = 70 }),
        .. new[] { Items.MoneyBag, Items.Burger, Items.Beer, Items.FirstAidKit, Items.Box, Items.Television, Items.GarbageBag,
            Items.WheatSack, Items.Sheaf, Items.Canister,
            Items.Tyre, Items.Barrel, Items.Bricks, Items.Planks, Items.Pizza,
            Items.Case }.Select(item => new Posed("carry") { Item = item, From = 55 }),
    ];

    /// <summary>
    /// Poses the hero and photographs him at the end of his movement. The world is new each time,
    /// so no animation state carries over from one pose to the next.
    /// </summary>
    static (string, Texture) Shoot(Studio studio, Posed scene)
    {
        using var world = Stage.WithFloor(_ => { });
        Node figure = world.CreateNode("figure");
        Animator animator = People.Figure(figure, People.Hero);
        Equip(animator, Tables(world), scene);
        // Standing and water poses end on the floor; every other value of Doing, as for the seats,
        // is raised by 0.8.
        Vector3 end = new(0, scene.Doing is 0 or 2 ? 0 : 0.8f, 0);
        // Counts down so that the figure arrives at end on the last step, wherever it started:
        // running at 6 for one second begins 6 behind. The animator isn't told the velocity,
        // except for vehicles, so the figure has to be really moved. Zero is included, so even a
        // pose of 0 seconds gets one step.
        for (int left = (int)(scene.Seconds * Clock.StepsPerSecond); left >= 0; left--)
        {
            figure.Position = end - scene.Velocity * left * Clock.StepLength;
            world.Step();
        }
        // The eye circles the middle of the body at a distance of 5, turned by From and raised by
        // 6 degrees. A narrow field of view then fills the small picture with the figure.
        Vector3 middle = new(0, 1, 0.1f), eye = middle + Quaternion.FromAngles(-6, scene.From, 0) * Vector3.UnitZ * 5;
        return (scene.Caption, studio.Shoot(world, eye, middle, 220, 260, camera => camera.FieldOfView = 24));
    }

    /// <summary>
    /// Puts weapon and item on the figure and sets the animator's parameters. It is called before
    /// the first step, so the whole run plays in the chosen pose.
    /// </summary>
    static void Equip(Animator animator, sc_game tables, Posed scene)
    {
        ClassWeapon weapon = tables.weapon[scene.Weapon];
        ClassTakeObject item = tables.take_object[scene.Item];
        // Weapons hang from an added fist node, which carries the offset and turn of the grip;
        // items hang straight from a bone.
        Node hand = animator.Node.FindBelow("rig:RightHand")!, fist = hand.AddChild("fist", Rig.Fist, new(90, 0, 0));
        if (weapon.prefab is not null) animator.World.Spawn(weapon.prefab, fist);
        // Items whose bone isn't hand_r go on the spine, so they don't swing with the arm.
        if (item.obj is not null)
            animator.World.Spawn(item.obj, item.bone == EnumObjectBone.hand_r ? hand : animator.Node.FindBelow("rig:Spine1"));
        animator.SetInt("weapon", weapon.type);
        animator.SetInt("object", item.anim);
        animator.SetInt("doing", scene.Doing);
        animator.SetFloat("aim_vertical", scene.Pitch);
        // Vehicle speed is scaled down from the forward velocity: the seats' 4 becomes about 1.33.
        animator.SetFloat("vehicle_speed", scene.Velocity.Z / 3);
        if (scene.Flag is not null) animator.SetBool(scene.Flag, true);
    }

    /// <param name="From">The camera's bearing: 0 is in front of the man, 90 at his right.</param>
    sealed record Posed(string Caption, float Seconds = 1, float From = 45, Vector3 Velocity = default, int Doing = 0,
        int Weapon = 0, int Item = 0,
        string? Flag = null, float Pitch = 0);
}
