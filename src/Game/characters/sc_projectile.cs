namespace Quayside.Game;

/// <summary>A grenade, charge or rocket in flight. Only its owner decides when it explodes.</summary>
public sealed partial class sc_projectile : Behaviour
{
    public int explosion_effect;
    public int damage = 100;
    public float radius = 10f;
    public float force = 2000f;
    /// <summary>The fuse, in seconds.</summary>
    public float destroy_timer = 3f;
    public float speed = 50f;
    /// <summary>It sticks to what it touches or, with <see cref="hit_exp"/>, explodes there.</summary>
    public bool snap;
    public bool gravity = true;
    public bool hit_exp;
    /// <summary>The fuse follows from the speed instead of <see cref="destroy_timer"/>.</summary>
    public bool destroy_timer_speed;
    /// <summary>The shooter watches through the projectile's own camera.</summary>
    public bool camera_view;
    public Node? target;
    public Text3D? text_mesh;
    public sc_game script_game = null!;
    public sc_man? parent_man;

    const float RangeOfSpeedFuse = 1000;
    const float EffectLifetime = 3f;
    // From a man's sights or hand, as a copy of him trails behind.
    const float LaunchReach = 30f;
    const float CopyRate = 100f;
    const float HomingLift = 0.5f, HomingSpeedDivisor = 3f, HomingAcceleration = 10f, HomingTurnRate = 5f;

    NetView? vantor_view;
    Body rigid_body = null!;
    Vector3 correctPlayerPos, correctPlayerRot;
    int shown_tenths = -1;
    // Where a copy first appeared, and whether a live man of its owner stood there.
    Vector3 launch_point;
    bool launched_by_man;

    /// <summary>The local player looks through this projectile's camera.</summary>
    public bool IsWatched => camera_view && parent_man is { player: true };

    bool IsOwn => script_game.Owns(vantor_view);

    protected override void OnCreate()
    {
        script_game ??= sc_game.Find(World);
        vantor_view = Node.Get<NetView>();
        rigid_body = Node.Require<Body>();
    }

    protected override void FirstFrame()
    {
        launch_point = Node.Position;
        launched_by_man = vantor_view?.Owner is { IsLocal: false } owner
            && script_game.man.Any(one => one.vantor_view?.Owner == owner && !one.death && one.Node.DistanceTo(Node) <= LaunchReach);
        rigid_body.HasGravity = gravity;
        if (!script_game.multiplayer) vantor_view?.Remove();
        if (!IsOwn) rigid_body.IsKinematic = true;
        if (destroy_timer_speed) destroy_timer = RangeOfSpeedFuse / speed;
        Node.GetInChildren<Camera>()?.Enabled = IsWatched;
    }

    protected override void Update()
    {
        destroy_timer -= Time.Delta;
        if (Exists(text_mesh)) ShowFuse(text_mesh);
        if (!IsOwn) FollowStream();
        else if (destroy_timer <= 0) Explode();
        else if (Exists(target)) HomeOn(target);
    }

    protected override void OnContact(Contact _contact)
    {
        if (!snap || !IsOwn) return;
        if (hit_exp) Explode();
        else StickTo(_contact.Other.Node.Root);
    }

    // Not in Explode: a charge also ends with the vehicle that it sticks to.
    protected override void OnDestroy()
    {
        if (!IsWatched || !Exists(script_game)) return;
        var windows = script_game.script_network.script_windows;
        if (windows.window_index == EnumWindowIndex.projectile_camera) windows.OpenWindow(EnumWindowIndex.play_screen);
    }

    public void Explode()
    {
        if (IsDestroyed) return;
        var blast = World.Spawn(script_game.explosion[0], Node.Position, Node.Rotation).Require<sc_explosion>();
        blast.script_game = script_game;
        blast.radius = radius;
        blast.damage = damage;
        blast.force = force;
        blast.parent_man = parent_man;
        Send(To.All, ExplodeRok, Node.Position);
        Net.Destroy(Node);
    }

    [Streamed]
    void OnVantorSerializeView(NetStream _stream)
    {
        _stream.Sync(Node.Position, ref correctPlayerPos);
        _stream.Sync(Node.Angles, ref correctPlayerRot);
    }

    // The place comes with the call, because the copy of a rocket is many metres behind the real one.
    [Remote(From.Owner)]
    void ExplodeRok(Vector3 _position)
    {
        World.Spawn(script_game.explosion_effect[explosion_effect], _position, Node.Rotation).Destroy(EffectLifetime);
        // Its blows follow from the owner's game. They count only for a projectile that his man threw or fired.
        if (launched_by_man && script_game.IsWithinProjectileRange(launch_point, _position))
            script_game.NoteBlast(vantor_view?.Owner, _position, radius);
        else
            Net.Refuse("a blast of a projectile that no man of his launched");
    }

    void ShowFuse(Text3D _label)
    {
        destroy_timer = MathF.Max(0, destroy_timer);
        int tenths = Maths.RoundToInt(destroy_timer * 10);
        if (tenths != shown_tenths) _label.Text = $"{tenths / 10f:0.0} s";
        shown_tenths = tenths;
        _label.Node.Rotation = script_game.script_camera.Node.Rotation;
    }

    void FollowStream()
    {
        if (vantor_view is not { HasUpdate: true }) return;
        Node.Position = Maths.Lerp(Node.Position, correctPlayerPos, Time.Delta * CopyRate);
        Node.Rotation = Maths.Lerp(Node.Rotation, Quaternion.FromAngles(correctPlayerRot), Time.Delta * CopyRate);
    }

    void HomeOn(Node _target)
    {
        var way = _target.Position + Vector3.Up * HomingLift - Node.Position;
        var wanted = way.Normalized * speed / HomingSpeedDivisor;
        rigid_body.Velocity = Maths.MoveTowards(rigid_body.Velocity, wanted, Time.Delta * HomingAcceleration);
        Node.Rotation = Maths.Lerp(Node.Rotation, Quaternion.LookingAlong(way), Time.Delta * HomingTurnRate);
    }

    void StickTo(Node _root)
    {
        rigid_body.IsKinematic = true;
        Node.Require<Collider>().Enabled = false;
        if (_root.Get<Body>() is not null) Node.SetParent(_root);
    }
}
