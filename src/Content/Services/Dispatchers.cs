/*
 * Sets up the crews that drive out on call: three dispatchers, a prison patrol and an airport fire
 * station, with a parked helicopter as scenery. Install builds each dispatcher through Add, which
 * finds its work place and sets its crews, and AddPool, which fits the arrays to the parking
 * spots; the prison patrol uses AddPool directly. The dispatchers then share one set of street
 * stands. The patrol and the fire station each hand their operation to a call point at the kerb.
 * Stands gives the same spots as the dispatchers use, so that others can keep clear of them.
 */
namespace Quayside.Content;

/// <summary>The police, taxi and ambulance crews, and where they wait.</summary>
public static class Dispatchers
{
    const int PatrolText = 98, FireEngineText = 4;

    /// <summary>A stand lies this far along its street: beyond the last parked car, and short of the crossing.</summary>
    const float StandAlongStreet = 81;

    /// <summary>
    /// Two stands per street: the second start is the far end turned round, so its sideways offset
    /// points the other way and its stand lies Pitch - 81 from the first start. Each stand also
    /// gets the end of the street ahead of it. They depend on the grid alone, so they are worked
    /// out once and reused.
    /// </summary>
    static readonly Lazy<ClassCrewStand[]> StreetStands = new(() =>
    [
        .. from street in CityGrid.Streets
           from start in (Spot[])[street.Start, street.Start.Offset(0, CityGrid.Pitch).Turned(180)]
           let spot = start.Offset(CityGrid.ParkingOffset, StandAlongStreet)
           select new ClassCrewStand(spot, spot.Rotation, start.Offset(0, CityGrid.Pitch)),
    ]);

    // The higher the wanted level, the heavier the crew that it adds. The pilot comes last.
    static ClassManTraffic[] PoliceCrews =>
    [
        new() { man = People.Police, car = [Vehicles.PoliceCar], weapon = [Weapons.OldPistol] },
        new() { man = People.Police, car = [Vehicles.PoliceCar], weapon = [Weapons.OldPistol] },
        new() { man = [People.Sheriff], car = [Vehicles.PoliceSuv], weapon = [Weapons.OldRifle] },
        new() { man = [People.RiotOfficer], car = [Vehicles.PoliceSuv], weapon = [Weapons.OldSmg] },
        new() { man = [People.RiotOfficer], car = [Vehicles.PoliceSuv], weapon = [Weapons.Pistol] },
        new() { man = [People.Pilot] },
    ];

    /// <summary>
    /// The crew lists are properties, so each read makes new entries and no level changes
    /// another's.
    /// </summary>
    static ClassManTraffic[] TaxiCrews => [new() { man = [People.TaxiDriver], car = [Vehicles.Taxi] }];

    static ClassManTraffic[] AmbulanceCrews => [new() { man = People.Medics, car = [Vehicles.Ambulance] }];

    /// <summary>Where crews wait at their stations; nothing else parks there.</summary>
    public static IEnumerable<Spot> Stands =>
        new[] { Places.PoliceStation, Places.TaxiDepot, Places.Hospital }.SelectMany(StandsAround);

    /// <summary>Needs the work places, whose kind tells each dispatcher what to look out for.</summary>
    public static void Install(Level level)
    {
        var police = Add(level, EnumFactory.PoliceDepartment, EnumManRole.cop, Places.PoliceStation, PoliceCrews);
        police.helicopter_index = Vehicles.PoliceHelicopter;
        // The point hangs under the dispatcher's node, which exists only once Add has returned.
        police.helicopter_point = level.Point("helicopter_point", Places.PoliceStation.Helipads[0], police.Node);
        level.Game.helicopter_area = level.Area("helicopter_area", new(new(CityGrid.CellCentre(4, 4)), 600, 600));

        level.Session.department =
        [
            police,
            Add(level, EnumFactory.Taxi, EnumManRole.taxi_driver, Places.TaxiDepot, TaxiCrews),
            Add(level, EnumFactory.Hospital, EnumManRole.doctor, Places.Hospital, AmbulanceCrews),
        ];
        // One component serves all three dispatchers; they are linked to it here, since Add knows
        // nothing of it.
        var stands = level.World.CreateNode("Crew stands").Add(new sc_crew_stands { stand = StreetStands.Value });
        foreach (var dispatcher in level.Session.department) dispatcher.script_stands = stands;

        level.Session.helecopter = AirAmbulance(level, Places.Hospital.Helipads[0].Offset(15.5f, 0));
        AddPrisonPatrol(level, Places.Prison);
        AddAirportFireStation(level, Places.Airport);
    }

    // A computer driver knows only the streets, so the crews wait at the kerbs round the block, out of each other's way.
    static Spot[] StandsAround(Place place)
    {
        // First throws if no block holds the centre of the lot, so a station must lie on the grid.
        var block = CityGrid.Blocks.First(candidate => candidate.Ground.Contains(place.Lot.Bounds.Centre));
        var sides = Enum.GetValues<Compass>().Select(side => Lot.Whole(block.Column, block.Row, side)).ToArray();
        // One stand per side at 24, and one more at -16 on the third side, 40 from its neighbour.
        return [.. sides.Select(side => side.Kerb(24)), sides[2].Kerb(-16)];
    }

    static sc_department Add(Level level, EnumFactory type, EnumManRole role, Place place, ClassManTraffic[] crews)
    {
        // First throws if the factory of this type is not there yet. Both car limits start at 0,
        // unlike the prison patrol's 1.
        sc_department dispatcher = new()
        {
            script_factory = level.Game.factory.First(factory => factory.type == type),
            type_man = role,
            man_type = crews,
            max_car = 0,
            current_max_car = 0,
        };
        return AddPool(level, $"{type} dispatcher", dispatcher, StandsAround(place));
    }

    static T AddPool<T>(Level level, string name, T pool, Spot[] parking) where T : sc_motor_pool
    {
        var node = level.World.CreateNode(name);
        pool.script_network = level.Session;
        pool.script_game = level.Game;
        pool.car_point = level.Points("car_point", parking, node);
        // Entry i in each of these arrays belongs to parking spot i, so they must share its
        // length; the prison's single spot gives arrays of one.
        pool.man = new sc_man?[parking.Length];
        pool.script_vehicle = new sc_vehicle?[parking.Length];
        pool.old_position = new Vector3[parking.Length];
        pool.error_pos_timer = new int[parking.Length];
        // Added last, so the component finds its links and arrays set.
        return node.Add(pool);
    }

    // Scenery: it never leaves the hospital's roof, where it stands clear of the pad.
    static Node AirAmbulance(Level level, Spot pad)
    {
        var model = Catalogue.All[Vehicles.Helicopter].Model.Value;
        var node = level.Point("Air ambulance", pad);
        node.AddMesh(model.Painted, VehicleMaterials.Paint).Color = Palette.Yellow;
        // Trim, interior and glass are optional, and a model without one skips that mesh.
        if (model.Trim is { } trim) node.AddMesh(trim, VehicleMaterials.Trim);
        if (model.Interior is { } interior) node.AddMesh(interior, VehicleMaterials.Interior);
        if (model.Glass is { } glass) node.AddMesh(glass, VehicleMaterials.Glass);
        foreach (var rotor in model.Rotors) node.AddChild("rotor", rotor.Hub).AddMesh(rotor.Blades);
        foreach (var solid in model.Solids) node.Add(new BoxCollider { Centre = solid.Centre, Size = solid.Size });
        return node;
    }

    static void AddPrisonPatrol(Level level, PrisonPlace prison)
    {
        var post = AddPool(level, "Prison patrol", new sc_police_department
        {
            max_car = 1,
            start_point = level.Area("start_point", prison.Outside),
            man_type = People.Police,
            vehicle = [Vehicles.Template(Vehicles.PoliceCar)],
        }, [prison.Kerb.Offset(0, 20)]);
        // The marker stands level with the parked car, 4 to the side, raised by the height of the
        // kerb.
        AddCallPoint(level, new(Icons.Siren, Palette.Blue, PatrolText), prison.Kerb.Offset(4, 20, CityGrid.KerbHeight),
            post.Create);
    }

    static void AddAirportFireStation(Level level, Place airport)
    {
        var station = level.World.CreateNode("Airport fire station").Add(new sc_fire_department
        {
            script_network = level.Session,
            vehicle = [Vehicles.Template(Vehicles.FireEngine)],
            vehicle_point = level.Points("vehicle_point", [airport.Kerb.Offset(0, 24), airport.Kerb.Offset(0, 38)]),
        });
        // 31 is midway between the engines' 24 and 38.
        AddCallPoint(level, new(Icons.Flame, Palette.Red, FireEngineText), airport.Kerb.Offset(4, 31, CityGrid.KerbHeight),
            station.Work);
    }

    static void AddCallPoint(Level level, Entrance look, Spot spot, Action operation)
    {
        var place = look.Add(level, spot, EnumWindowIndex.play_screen);
        place.Node.Add(new sc_call_point { place = place, operation = operation });
    }
}
