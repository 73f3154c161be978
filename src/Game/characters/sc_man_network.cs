namespace Quayside.Game;

/// <summary>Replicates a man: the owner writes his state, and every other client eases its copy towards it.</summary>
public sealed partial class sc_man_network : Behaviour
{
    const float JumpDistance = 3f;
    const float MaxDrift = 10f;

    sc_game script_game = null!;
    sc_man script_man = null!;
    sc_weapon script_weapon = null!;
    Animator animator = null!;
    Body rigid_body = null!;

    float anim_ver, anim_hor, anim_av, steer, w_accuracy;
    Vector3 m_rotation;
    // Absent until the first update.
    Vector3? correctPlayerPos;
    Vector3 correctPlayerRot;

    protected override void OnCreate()
    {
        script_game = sc_game.Find(World);
        script_man = Node.Require<sc_man>();
        script_weapon = Node.Require<sc_weapon>();
        animator = Node.Require<Animator>();
        rigid_body = Node.Require<Body>();
        if (script_game.multiplayer) return;
        Node.Get<NetView>()?.Remove();
        Remove();
    }

    protected override void Update()
    {
        if (script_man.IsOwn) return;
        var velocity = rigid_body.Velocity;
        rigid_body.Velocity = velocity.Length() > MaxDrift ? Vector3.Zero : Maths.MoveTowards(velocity, Vector3.Zero, Time.Delta * 5);
        Ease("aim_vertical", anim_av);
        Ease("vertical", anim_ver);
        Ease("horizontal", anim_hor);
        Ease("steer", steer);
        script_man.rotation = Maths.Lerp(script_man.rotation, m_rotation, Time.Delta * 30);
        if (Exists(script_man.script_vehicle) || script_man.death || correctPlayerPos is not { } position) return;

        Node.Position = Node.DistanceTo(position) > JumpDistance ? position : Maths.Lerp(Node.Position, position, Time.Delta * 10);
        Node.Rotation = Maths.Lerp(Node.Rotation, Quaternion.FromAngles(correctPlayerRot), Time.Delta * 10);
        script_weapon.accuracy = Maths.Lerp(script_weapon.accuracy, w_accuracy, Time.Delta * 30);
    }

    public void OnVantorSerializeView(NetStream _stream)
    {
        if (_stream.IsWriting) Write(_stream);
        else Read(_stream);
    }

    void Ease(string _parameter, float _goal) =>
        animator.SetFloat(_parameter, Maths.Lerp(animator.GetFloat(_parameter), _goal, Time.Delta * 5));

    void Write(NetStream _stream)
    {
        var man = script_man;
        _stream.Write(man.health);
        _stream.Write(man.info_id);
        WriteAnimator(_stream);
        _stream.Write(Node.Position);
        _stream.Write(Node.Angles);
        _stream.Write(man.rotation);
        _stream.Write(man.speed_now);
        _stream.Write(script_weapon.accuracy);
        _stream.Write(script_weapon.zoom);
        _stream.Write(script_weapon.weapon_select);
        _stream.Write(man.sit_vehicle);
        _stream.Write(man.bank);
        _stream.Write(man.band);
        _stream.Write((int)man.challenge);
        _stream.Write(man.vehicle_id);
        _stream.Write(man.vehicle_place);
        _stream.Write(man.work);
        _stream.Write(man.take_object);
        _stream.Write(man.armor);
        _stream.Write(man.helmet);
        if (man.challenge == EnumWinType.taxi) _stream.Write(man.taxi_position);
        if (man.work != EnumManWork.racer) return;
        _stream.Write(man.race_round);
        _stream.Write(man.race_point);
        _stream.Write(man.race_distance);
    }

    void Read(NetStream _stream)
    {
        var man = script_man;
        man.health = _stream.ReadInt();
        man.info_id = _stream.ReadInt();
        ReadAnimator(_stream);
        correctPlayerPos = _stream.ReadVector3();
        correctPlayerRot = _stream.ReadVector3();
        m_rotation = _stream.ReadVector3();
        man.speed_now = _stream.ReadFloat();
        w_accuracy = _stream.ReadFloat();
        script_weapon.zoom = _stream.ReadBool();
        ReadIndex(_stream, ref script_weapon.weapon_select, script_game.weapon.Length);
        man.sit_vehicle = _stream.ReadBool();
        man.bank = _stream.ReadBool();
        ReadIndex(_stream, ref man.band, sc_man.MaxWanted + 1);
        var challenge = (EnumWinType)_stream.ReadInt();
        if (Enum.IsDefined(challenge)) man.challenge = challenge;
        man.vehicle_id = _stream.ReadInt();
        man.vehicle_place = _stream.ReadInt();
        man.work = _stream.ReadInt();
        ReadIndex(_stream, ref man.take_object, script_game.take_object.Length);
        ReadIndex(_stream, ref man.armor, script_game.armor.Length);
        ReadIndex(_stream, ref man.helmet, script_game.helmet.Length);
        if (challenge == EnumWinType.taxi) man.taxi_position = _stream.ReadVector3();
        if (man.work != EnumManWork.racer) return;
        man.race_round = _stream.ReadInt();
        man.race_point = _stream.ReadInt();
        man.race_distance = _stream.ReadInt();
    }

    void WriteAnimator(NetStream _stream)
    {
        _stream.Write(animator.GetFloat("vertical"));
        _stream.Write(animator.GetFloat("horizontal"));
        _stream.Write(animator.GetFloat("aim_vertical"));
        _stream.Write(animator.GetFloat("steer"));
        _stream.Write(animator.GetFloat("vehicle_speed"));
        _stream.Write(animator.GetBool("shoot"));
        _stream.Write(animator.GetBool("reload"));
        _stream.Write(animator.GetBool("fight_pos"));
        _stream.Write(animator.GetInt("weapon"));
        _stream.Write(animator.GetInt("doing"));
        _stream.Write(animator.GetInt("object"));
    }

    void ReadAnimator(NetStream _stream)
    {
        anim_ver = _stream.ReadFloat();
        anim_hor = _stream.ReadFloat();
        anim_av = _stream.ReadFloat();
        steer = _stream.ReadFloat();
        animator.SetFloat("vehicle_speed", _stream.ReadFloat(), 0.3f, 2 * Time.Delta);
        animator.SetBool("shoot", _stream.ReadBool());
        animator.SetBool("reload", _stream.ReadBool());
        animator.SetBool("fight_pos", _stream.ReadBool());
        animator.SetInt("weapon", _stream.ReadInt());
        animator.SetInt("doing", _stream.ReadInt());
        animator.SetInt("object", _stream.ReadInt());
    }

    static void ReadIndex(NetStream _stream, ref int _field, int _count)
    {
        int index = _stream.ReadInt();
        if (index >= 0 && index < _count) _field = index;
    }
}
