namespace Quayside.Game;

/// <summary>A door or gate that can be shot, blown up or rammed. It is whole again as soon as somebody gives it health.</summary>
public sealed class sc_door : Behaviour
{
    const float LeastRamMass = 1000, LeastRamSpeed = 10;
    const float RamDivisor = 100;
    // The length of a gate, and how far a copy of the rammer may trail.
    const float RamReach = 20;

    /// <summary>What a vehicle keeps of its speed when it breaks through.</summary>
    const float SpeedKept = 0.7f;

    public sc_game script_game = null!;
    public int health = 1000;

    /// <summary>At least 100.</summary>
    public int max_health = 1000;

    /// <summary>The push that each broken piece gets.</summary>
    public int force;

    /// <summary>It takes damage at all, and also from heavy vehicles.</summary>
    public bool bullet_damage, force_damage;

    /// <summary>It is whole.</summary>
    public bool activate = true;
    public Text3D health_mesh = null!;

    /// <summary>The whole model, and the broken one, each of whose children is a piece with a body.</summary>
    public Node normal_transform = null!, death_transform = null!;

    int? shown_health;

    public void Damage(float _damage) => Send(To.Master, DamageRok, _damage);

    [Remote(From.Anyone)]
    public void DamageRok(float _damage)
    {
        if (!script_game.script_network.InCharge || !activate || !bullet_damage || health <= 0 || _damage <= 0) return;
        // A heavy vehicle rams it from beside it; anything else is a shot or a blast.
        bool rammed = force_damage && script_game.VehicleOfSenderNear(Node.Position, RamReach) is not null;
        if (!rammed && !script_game.MayHarm(Node.Get<NetView>(), Node.Position, _damage, "damage to a door")) return;
        health = Math.Max(health - (int)_damage, 0);
        if (health == 0) Activate(false);
    }

    public void Activate(bool _activate)
    {
        activate = _activate;
        Node.Get<Collider>()?.Enabled = _activate;
        normal_transform.SetActive(_activate);
        death_transform.SetActive(!_activate);
        foreach (var piece in death_transform.Children)
        {
            var body = piece.Require<Body>();
            if (_activate)
            {
                piece.SetLocalPose(Vector3.Zero, Quaternion.Identity);
                body.Velocity = body.AngularVelocity = Vector3.Zero;
            }
            else if (force > 0)
            {
                body.Push(-piece.Up * force);
            }
        }
    }

    protected override void OnCreate() => health = max_health;

    protected override void Update()
    {
        if (shown_health != health) health_mesh.Text = health > 0 ? $"{health / (max_health / 100)} %" : "";
        shown_health = health;
        bool whole = health > 0;
        if (activate != whole) Activate(whole);
        health_mesh.Node.Rotation = script_game.script_camera.main_camera.Node.Rotation;
    }

    protected override void OnContact(Contact _contact)
    {
        float speed = _contact.RelativeVelocity.Length();
        if (!force_damage || speed <= LeastRamSpeed) return;
        if (_contact.Other.Node.Root.Get<Body>() is not { Mass: > LeastRamMass } ram) return;
        Damage(speed * ram.Mass / RamDivisor);

        // The contact has already stopped it dead, as a wall would.
        if (!activate) ram.Velocity = _contact.RelativeVelocity * SpeedKept;
    }
}
