namespace Quayside.Game;

/// <summary>Creates a parked vehicle on the first of its candidate spots that is free.</summary>
public sealed class sc_vehicle_collider : Behaviour
{
    const float CheckInterval = 0.1f;
    const int LeastGas = 100, MostGas = 1000;

    public sc_game script_game = null!;
    public Template vehicle_ob = null!;
    public Node[] point = [];
    public bool random_point;
    public bool multiplayer;

    /// <summary>It stays, and makes another vehicle once this one is gone.</summary>
    public bool dont_destroy;

    // Handed on to the vehicle.
    public ClassSaveCar? save_car;
    public bool traffic, brake, open_for_player;

    public sc_vehicle? vehicle;

    /// <summary>Nothing has touched it since the last check.</summary>
    public bool can_create;
    public int point_index;
    public float timer;

    BoxCollider my_collider = null!;
    long moved_in_step = -1;

    public void SetSize()
    {
        MoveToSpot();
        my_collider.Size = World.Prototype(vehicle_ob).Require<sc_vehicle>().size;
        my_collider.Centre = Vector3.Up * (my_collider.Size.Y / 2);
    }

    public void NextPoint()
    {
        point_index = (point_index + 1) % point.Length;
        MoveToSpot();
    }

    public void Create()
    {
        if (Exists(vehicle)) return;
        var node = multiplayer ? Net.Spawn(vehicle_ob, Node.Position, Node.Rotation) : World.Spawn(vehicle_ob, Node.Position, Node.Rotation);
        vehicle = node.Require<sc_vehicle>();
        node.Position += Vector3.Up * vehicle.offset_pos;
        (vehicle.script_game, vehicle.traffic, vehicle.brake, vehicle.open_for_player) = (script_game, traffic, brake, open_for_player);
        if (save_car is not null) Restore(vehicle, save_car);
        if (!dont_destroy) Node.Destroy();
    }

    protected override void OnCreate() => my_collider = Node.Require<BoxCollider>();

    protected override void FirstFrame()
    {
        if (random_point) point_index = Random.Range(0, point.Length);
        SetSize();
    }

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer <= CheckInterval) return;
        timer = 0;
        if (can_create) Create();
        can_create = true;
    }

    protected override void OnTriggerStay(Collider _other)
    {
        can_create = false;
        // Everything that touches one spot is reported in the same step, and must not move it on more than once.
        if (point.Length > 0 && moved_in_step != Time.Steps) NextPoint();
        moved_in_step = Time.Steps;
    }

    static void Restore(sc_vehicle _vehicle, ClassSaveCar _saved)
    {
        _vehicle.save_car = _saved;
        _vehicle.SetColor(_saved.color, true);
        _vehicle.gas = Maths.Clamp(_saved.gas, LeastGas, MostGas);
        _vehicle.health = Maths.Clamp(_saved.health, _vehicle.health_max / 4, _vehicle.health_max);
        _vehicle.nitro = _saved.nitro;
    }

    void MoveToSpot()
    {
        if (point.Length > 0) Node.SetPose(point[point_index].Position, point[point_index].Rotation);
    }
}
