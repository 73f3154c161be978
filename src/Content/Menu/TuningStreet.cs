namespace Quayside.Content;

/// <summary>
/// What the automatic tuning measures, so that the preset it picks holds in play: the street behind the options filled as the
/// city fills it, with as much traffic and as many walkers as the shown preset lets out, a driver in every car, the vehicles
/// parked at its kerbs, and the minimap's camera over it. The options window stands where the play screen's interface would.
/// Only while the tuning runs; the cars and walkers only move along the street, for the menu has no traffic rules.
/// </summary>
public sealed class TuningStreet(sc_menu menu, Spot street, Node eye) : Behaviour
{
    // The camera sees the street from a little behind its spot to the next junctions but one.
    const float Behind = -40, Ahead = 260;
    const float CarSpeed = 9, WalkerSpeed = 1.4f, Walking = 0.5f;

    readonly List<(Node Node, float Speed)> cars = [], walkers = [];
    readonly List<Node> parked = [];
    Node? minimap;

    protected override void Update()
    {
        bool tunes = menu.script_menu.auto_set_graphics;
        if (tunes && minimap is null) Fill();
        if (minimap is null) return;
        Show(tunes ? menu.ShownPreset.max_traffic : 0);
        foreach (var (node, speed) in cars.Concat(walkers).Where(mover => mover.Node.ActiveSelf)) Move(node, speed);
    }

    // Only once the tuning runs, for most starts of the menu never tune.
    void Fill()
    {
        int most = menu.script_menu.quality.Max(preset => preset.max_traffic);
        for (int i = 0; i < most; i++)
        {
            cars.Add((Drive(Vehicles.Traffic[i * 7 % Vehicles.Traffic.Length], i), Way(i) * CarSpeed));
            walkers.Add((Walker(i), Way(i) * WalkerSpeed));
        }
        foreach (var (spot, kinds) in ParkedVehicles.All.Where(spot => IsInView(spot.Spot)))
            parked.Add(Park("parked", kinds[0], spot));
        minimap = MinimapView.Add(Node.AddChild("Minimap"), eye).Node;
    }

    void Show(int traffic)
    {
        for (int i = 0; i < cars.Count; i++)
        {
            cars[i].Node.SetActive(i < traffic);
            walkers[i].Node.SetActive(i < traffic);
        }
        foreach (var vehicle in parked) vehicle.SetActive(traffic > 0);
        minimap!.SetActive(traffic > 0);
    }

    /// <summary>Along the street, and round again from its other end.</summary>
    void Move(Node node, float speed)
    {
        float ahead = Vector3.Dot(node.Position - street.Position, street.Forward) + speed * Time.Delta;
        float wrapped = Behind + ((ahead - Behind) % (Ahead - Behind) + (Ahead - Behind)) % (Ahead - Behind);
        node.Position += street.Forward * (wrapped - (ahead - speed * Time.Delta));
    }

    // Both ways along the street, spread over it; the right-hand side goes away from the camera.
    static int Way(int i) => i % 2 == 0 ? 1 : -1;

    Spot Along(int i, int spread, float right, float up) =>
        street.Offset(Way(i) * right, Behind + (i * spread % 53 + 0.5f) / 53 * (Ahead - Behind), up).Turned(Way(i) > 0 ? 0 : 180);

    bool IsInView(Spot spot)
    {
        var local = street.ToLocal(spot.Position);
        return MathF.Abs(local.X) < CityGrid.RoadReach && local.Z is > Behind and < Ahead;
    }

    Node Drive(int kind, int i)
    {
        var car = Park("car", kind, Along(i, spread: 37, CityGrid.LaneOffset, up: 0));
        var seat = Catalogue.All[kind].Model.Value.Seats[0];
        People.Figure(car.AddChild("driver", seat.Point), People.Citizens[i % People.Citizens.Length]).SetInt("doing",
            seat.Seating.Anim);
        return car;
    }

    /// <summary>The meshes of a vehicle without its rules, near and far.</summary>
    Node Park(string name, int kind, Spot spot)
    {
        var stand = Node.AddChild(name);
        stand.SetPose(spot.Position, spot.Rotation);
        var parts = World.Prototype(Vehicles.Template(kind)).GetAllInChildren<MeshRenderer>();
        foreach (var part in parts.Where(part => part.Node.ActiveSelf))
        {
            var node = stand.AddChild("part");
            node.SetLocalPose(part.Node.Position, part.Node.Rotation);
            var copy = node.AddMesh(part.Mesh!, part.Material);
            (copy.Color, copy.Texture, copy.CastsShadow) = (part.Color, part.Texture, part.CastsShadow);
            (copy.DrawFrom, copy.DrawDistance) = (part.DrawFrom, part.DrawDistance);
        }
        return stand;
    }

    Node Walker(int i)
    {
        var spot = Along(i, spread: 29, CityGrid.WalkingLine, CityGrid.KerbHeight);
        var node = Node.AddChild("walker");
        node.SetPose(spot.Position, spot.Rotation);
        People.Figure(node, People.Citizens[(i + 5) % People.Citizens.Length]).SetFloat("vertical", Walking);
        return node;
    }
}
