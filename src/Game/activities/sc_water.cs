namespace Quayside.Game;

/// <summary>
/// A trigger full of water, whose surface is the height of its object. It floats and slows every body inside it.
/// </summary>
public sealed class sc_water : Behaviour
{
    const float DefaultFriction = 0.98f, DefaultFrictionSpeed = 2f;
    const float LiftTimeBonus = 0.01f;

    /// <summary>The lift for each kilogram, and the rising speed above which there is none.</summary>
    public float force = 100f, max_force = 1f;
    /// <summary>The depth of the band under the surface in which the lift fades, so that things come to rest there.</summary>
    public float water_line = 3f;
    public float water_line_force = 0.1f, water_line_max_force = 0.1f, water_line_force_constant = 0.1f;
    public float mass_factor = 1f;
    public SoundClip[] sound_hit = [];

    // The bodies that have been handled in this step.
    readonly List<ClassWaterParams> objects_params = [];
    readonly ClassWaterParams plain_params = new();

    protected override void Update()
    {
        foreach (var handled in objects_params) handled.hit = false;
        objects_params.Clear();
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        if (BodyOf(_other) is not { } body || body.Node.Get<sc_vehicle>() is { water_params.no_splash_sound: true }) return;
        if (sound_hit.Length > 0) Audio.PlayAt(Random.Pick(sound_hit), body.Node.Position);
    }

    protected override void OnTriggerStay(Collider _other)
    {
        if (!Enabled || BodyOf(_other) is not { } body) return;
        if (_other.Node.Tag == "not_water" && _other.Node.Root.Get<NetView>() is { IsMine: false }) return;

        var object_params = body.Node.Get<sc_man>()?.SwimParams() ?? body.Node.Get<sc_vehicle>()?.water_params ?? plain_params;

        // A man or a vehicle is lifted once, however many colliders it has. Anything else is lifted by each of them.
        if (object_params.hit) return;
        if (object_params != plain_params)
        {
            object_params.hit = true;
            objects_params.Add(object_params);
        }

        float depth = Node.Position.Y - (body.Node.Position.Y + body.CentreOfMass.Y + object_params.center_mass.Y);
        if (depth > 0)
        {
            object_params.Swim();
            var animal = body.Node.Get<sc_animal>();
            animal?.Swim();
            if (animal is not { water: true, death: false }) Lift(body, depth);
        }
        Slow(body, object_params);
    }

    static Body? BodyOf(Collider _collider) => _collider.Node.Get<Body>() ?? _collider.Node.Root.Get<Body>();

    static void Slow(Body _body, ClassWaterParams _params)
    {
        if (_params.friction == 0) _params.friction = DefaultFriction;
        if (_params.friction_speed == 0) _params.friction_speed = DefaultFrictionSpeed;
        if (_body.Velocity.Length() > _params.friction_speed) _body.Velocity *= _params.friction;
    }

    void Lift(Body _body, float _depth)
    {
        float lift = force * _body.Mass * mass_factor * (Time.Delta + LiftTimeBonus);
        float limit = max_force;
        if (_depth < water_line)
        {
            lift *= water_line_force * (_depth + water_line_force_constant);
            limit *= water_line_max_force;
        }
        if (_body.Velocity.Y < limit) _body.Push(Vector3.Up * lift);
    }
}
