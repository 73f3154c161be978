/*
 * Turns the table of Employers into sc_factory components and hangs the special work on them.
 * Install makes the overlay lines first, since every factory refers to them, then runs Add for
 * each employer; Add calls Worker for the jobs, and Worker calls Cargo for the loads. Only then
 * are fires, offenders, sweeping routes and the port's circle attached, because those steps need
 * the finished factories or their nodes. The array keeps the order of Employers.All, and the casts
 * from EnumFactory rely on it.
 */
namespace Quayside.Content;

/// <summary>Sets the work places up in the city.</summary>
public static class WorkPlaces
{
    /// <summary>
    /// Captions the marker and the button of a work place here, and the title and the button of the
    /// job window in WorkScreens.
    /// </summary>
    public const int WorkText = 0;
    const int FinishText = 2;

    /// <summary>A call comes at every third try, so a driver waits about a quarter of a minute.</summary>
    const float CallInterval = 5;

    static readonly Color Amber = Color.Hex(0xE58A17);
    static readonly Color Signal = Color.Hex(0x22C55E);

    public static void Install(Level level)
    {
        var lines = WorkScreens.AddOverlay(level);
        var places = level.Game.factory = [.. Employers.All.Select(employer => Add(level, employer, lines))];
        level.Game.factory_transform = [.. places.Select(place => place.icon)];
        level.Game.minimap_icon =
            [.. Employers.All.Select(employer => MapPictures.AddPlace(level, employer.Marker, employer.Icon, Amber))];

        var brigade = level.Session.fire_department = places[(int)EnumFactory.FireDepartment];
        brigade.fire_object = Calls.FireSites(level, brigade.Node);
        var police = level.Session.police_department = places[(int)EnumFactory.PoliceDepartment];
        police.factory_man = Calls.Offenders;
        // Both places get the same array, so a change made through one shows in the other.
        places[(int)EnumFactory.Taxi].band = places[(int)EnumFactory.Hospital].band = [new() { man = People.Citizens }];

        KeepToTheQuay(level, places[(int)EnumFactory.Port]);

        var cityHall = places[(int)EnumFactory.Administration];
        cityHall.cliner_object = SweepingRoutes.Lay(level, cityHall.Node);
        cityHall.icon_point = HiddenMarker(cityHall.Node, "icon_point", StreetMarker.Ring, Signal);
    }

    // The port is far larger than the quay on which the work is.
    static void KeepToTheQuay(Level level, sc_factory port)
    {
        const float Leeway = 60;
        // Gathers the pickup, delivery and vehicle spots of all the port's jobs. The radius is the
        // distance from the marker to the farthest of them plus 60: with the farthest at 100, the
        // circle reaches 160.
        var spots = port.worker_type
            .SelectMany(job => job.objects.SelectMany(load => load.point.Concat(load.target_points)).Concat(job.vehicle_point));
        var centre = level.Point("point_area", new(port.icon.Position), port.Node);
        port.point_area = centre.Add(new sc_point_radius { radius = spots.Max(spot => spot.DistanceTo(centre)) + Leeway });
    }

    static sc_factory Add(Level level, Employer employer, WorkScreens.Lines lines)
    {
        var node = level.World.CreateNode($"{employer.Type} work");
        Entrance entrance = new(employer.Icon, Amber, WorkText);
        // Made once for the whole place, so its jobs share the same parking nodes.
        var parking = level.Points("vehicle_point", employer.Parking, node);
        // Both must hold for one and the same job: the port's forklift counts, but a docker on
        // foot has loads and no vehicle, and an ambulance has a vehicle and no loads. Without such
        // a job icon_baggage stays null.
        bool loadsVehicles = employer.Jobs.Any(job => job.Vehicle is not null && job.Loads.Length > 0);
        return node.Add(new sc_factory
        {
            script_network = level.Session,
            script_windows = level.Windows.Manager,
            script_language = level.Language,
            type = employer.Type,
            copy_type = employer.WorksLike,
            work_type = employer.WorkCode,
            worker_type = [.. employer.Jobs.Select(job => Worker(level, node, job, parking))],
            area = employer.Bounds is { } bounds ? level.Area("area", bounds, node) : null,
            timer_max = CallInterval,

            icon = entrance.AddMarker(level, employer.Marker, node, onMap: false),
            icon_baggage = loadsVehicles ? HiddenMarker(node, "icon_baggage", StreetMarker.SmallRing, Skin.Gold) : null,
            but_continue = entrance.AddButton(level),
            but_end_work = (entrance with { Icon = Icons.Exit, Caption = FinishText }).AddButton(level),
            text_help = lines.Help,
            text_profit = lines.Profit,
            text_time = lines.Time,

            audio_source = node.Add<SoundSource>(),
            sound_challenge = InEveryLanguage(WorkSounds.Call),
            sound_challenge1 = InEveryLanguage(WorkSounds.Pursuit),
            sound_patrol = InEveryLanguage(WorkSounds.Patrol),
            sound_loose = WorkSounds.TooLate,
            sound_effect = WorkSounds.Pickup,
        });
    }

    /// <summary>
    /// A job without a vehicle or a carry text gets an empty array for it, not null.
    /// </summary>
    static ClassWorker Worker(Level level, Node place, Job job, Node[] parking) => new()
    {
        money = job.Pay,
        money2 = job.Bonus,
        copy_type = job.DoneAs,
        man = job.Uniforms,
        vehicle = job.Vehicle is { } vehicle ? [vehicle] : [],
        vehicle_point = parking,
        text = job.CarryText is { } text ? [text] : [],
        objects = [.. job.Loads.Select(load => Cargo(level, place, load))],
        destroy_current_ob = true,
    };

    static ClassFactoryObject Cargo(Level level, Node place, Load load)
    {
        var spots = level.Points("pickup", load.From, place);
        if (load.IsStacked)
            foreach (var spot in spots) AddStack(spot, Items.Model(load.Item));
        var destinations = level.Points("destination", load.To, place);
        return new() { object_index = load.Item, icon = load.Icon, point = spots, target_points = destinations };
    }

    static void AddStack(Node spot, Mesh item)
    {
        const float Beyond = 1.5f;
        var size = item.Bounds.Size;
        // Three pieces below, and two above the gaps between them. Neighbours stand 1.05 widths
        // apart so that they do not touch when straight, and the upper row is raised by only 0.95
        // of the height, so it sinks in a little. The turn 14 * x + 9 * y gives -14, 0 and 14
        // degrees below and 2 and 16 above, which keeps the pile from looking too regular.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, 0), (0, 0), (1, 0), (-0.5f, 1), (0.5f, 1)])
        {
            var piece = spot.AddChild("stock", new(x * size.X * 1.05f, y * size.Y * 0.95f, Beyond), new(0, 14 * x + 9 * y, 0));
            var renderer = piece.AddMesh(item, Material.Plain);
            (renderer.IsStatic, renderer.DrawDistance) = (true, 110);
        }
    }

    /// <summary>
    /// The node starts inactive, so the marker stays unseen until other code activates it.
    /// </summary>
    static Node HiddenMarker(Node place, string name, StreetMarker shape, Color color)
    {
        var node = place.AddChild(name);
        shape.AddTo(node, color);
        node.SetActive(false);
        return node;
    }

    // The radio speaks in chimes.
    static SoundClip[] InEveryLanguage(SoundClip clip) => [.. Enum.GetValues<EnumLanguage>().Select(_ => clip)];
}
