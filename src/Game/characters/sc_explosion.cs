namespace Quayside.Game;

/// <summary>The damage of a blast. It exists only on the client that caused it.</summary>
public sealed partial class sc_explosion : Behaviour
{
    public sc_man? parent_man;
    public float radius = 10f;
    public int damage = 100;
    public float force = 2000f;
    public sc_game script_game = null!;

    // Damage grows with radius / distance, which must stay finite for something at the very centre.
    const float NearestDistance = 0.1f;
    const float DoorFactor = 1000, VehicleFactor = 300, AnimalFactor = 100, ManFactor = 10;

    protected override void OnCreate() => Schedule(Explosion, 0.01f);

    public void Explosion()
    {
        script_game ??= sc_game.Find(World);
        List<Collider> colliders = [];
        Physics.Overlap(Node.Position, radius, colliders);
        foreach (var collider in colliders) Hit(collider);
        // The dead leave the registries while these are walked.
        foreach (var man in script_game.man.ToArray()) Hit(man);
        foreach (var vehicle in script_game.vehicle.ToArray()) Hit(vehicle);
        Node.Destroy(5);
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
        body.Blast(strength * force * (root.Tag == "Player" ? 0.1f : 1), Node.Position, radius, 1);
    }

    void Hit(sc_man _man)
    {
        if (!Exists(_man) || _man.death || !Reaches(_man.Node, out float nearness)) return;
        // A line that starts inside the man meets nothing at all.
        var point = _man.spine.Position;
        if (Physics.CastLine(Node.Position, point, out var hit))
        {
            if (hit.Root != _man.Node) return;
            point = hit.Point;
        }
        var away = (_man.Node.Position - Node.Position).Normalized;
        script_game.HitPlayer(parent_man, _man, point, away, (int)(nearness * damage * ManFactor), force * nearness * 0.05f);
    }

    void Hit(sc_vehicle _vehicle)
    {
        if (Exists(_vehicle) && !_vehicle.death && Reaches(_vehicle.Node, out float nearness))
            _vehicle.Damage((int)(nearness * damage * VehicleFactor), null);
    }

    bool Reaches(Node _node, out float _nearness)
    {
        float distance = Node.DistanceTo(_node);
        _nearness = radius / MathF.Max(distance, NearestDistance);
        return distance < radius;
    }
}
