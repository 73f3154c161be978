namespace Quayside.Game;

/// <summary>The damage of a blast. It exists only on the client that caused it.</summary>
public sealed partial class sc_explosion : Behaviour
{
    public sc_man? parent_man;
    /// <summary>The vehicle that blew up, if one did. It shelters nobody from its blast, which starts low inside it.</summary>
    public Node? parent_vehicle;
    public float radius = 10f;
    public int damage = 100;
    public float force = 2000f;
    public sc_game script_game = null!;

    // Damage grows with radius / distance, which must stay finite for something at the very centre.
    const float NearestDistance = 0.5f;
    const float DoorFactor = 1000, VehicleFactor = 300, AnimalFactor = 100, ManFactor = 10;
    const float ManPushFactor = 0.05f, CorpsePushFactor = 0.1f;
    // Its creator sets the figures only after OnCreate.
    const float Delay = 0.01f;
    const float Lifetime = 5f;

    protected override void OnCreate() => Schedule(Explosion, Delay);

    public void Explosion()
    {
        script_game ??= sc_game.Find(World);
        List<Collider> colliders = [];
        Physics.Overlap(Node.Position, radius, colliders);
        foreach (var collider in colliders) Hit(collider);
        // Who is exposed is settled first: the dead leave the registry, and their ragdolls would shield the others.
        foreach (var (man, point) in ExposedMen().ToArray()) Hit(man, point);
        foreach (var vehicle in script_game.vehicle.ToArray()) Hit(vehicle);
        Node.Destroy(Lifetime);
    }

    void Hit(Collider _collider)
    {
        float strength = 1 - Maths.Clamp01(Node.DistanceTo(_collider.Bounds.ClosestPoint(Node.Position)) / radius);
        var root = _collider.Node.Root;
        root.Get<sc_door>()?.Damage(strength * damage * DoorFactor);
        if (root.Get<sc_animal>() is { death: false } animal)
        {
            animal.health -= (int)(strength * damage * AnimalFactor);
            if (animal.health < 1) animal.Death();
        }

        var body = _collider.Body ?? root.Get<Body>();
        if (body is null || body.Node.Get<sc_man>() is not null || root.Tag == "Projectile") return;
        body.Blast(strength * force * (root.Tag == "Player" ? CorpsePushFactor : 1), Node.Position, radius, lift: 1);
    }

    IEnumerable<(sc_man Man, Vector3 Point)> ExposedMen()
    {
        foreach (var man in script_game.man)
        {
            if (!Exists(man) || man.death || !Reaches(man.Node)) continue;
            // A line that starts inside the man meets nothing at all.
            var line = man.Posed(man.spine).Position - Node.Position;
            if (!Physics.CastPast(parent_vehicle, Node.Position, line, line.Length(), out var hit))
                yield return (man, man.spine.Position);
            else if (hit.Root == man.Node) yield return (man, hit.Point);
        }
    }

    void Hit(sc_man _man, Vector3 _point)
    {
        float nearness = Nearness(_man.Node);
        var away = (_man.Node.Position - Node.Position).Normalized;
        int harm = (int)(nearness * damage * ManFactor);
        script_game.HitPlayer(parent_man, _man, _point, away, harm, force * nearness * ManPushFactor);
    }

    void Hit(sc_vehicle _vehicle)
    {
        if (Exists(_vehicle) && !_vehicle.death && Reaches(_vehicle.Node))
            _vehicle.Damage((int)(Nearness(_vehicle.Node) * damage * VehicleFactor), null);
    }

    bool Reaches(Node _node) => Node.DistanceTo(_node) < radius;

    float Nearness(Node _node) => radius / MathF.Max(Node.DistanceTo(_node), NearestDistance);
}
