/*
 * Keeps a man alike on the clients of a multiplayer game. One streaming method serves both the
 * owner, who writes, and the others, who read, so the order of its calls is the format of the
 * data. Plain state goes straight into sc_man and the weapon, while position, angles, aim and the
 * smooth animator values land in goal fields. Update then moves a copy towards those goals frame
 * by frame. Offline, the component removes the network view and itself on creation.
 */
namespace Quayside.Game;

/// <summary>Replicates a man: the owner writes his state, and every other client eases its copy towards it.</summary>
public sealed partial class sc_man_network : Behaviour
{
    const float JumpDistance = 3f;
    // A copy's body is only shoved by things in this game. That dies away, and above the limit is stopped at once.
    const float MaxDrift = 10f, DriftBraking = 5f;
    // How fast a copy closes in on what it has received.
    const float AnimatorRate = 5f, PoseRate = 10f, AimRate = 30f;
    const float PedalDamping = 0.3f;

    sc_game script_game = null!;
    sc_man script_man = null!;
    sc_weapon script_weapon = null!;
    Animator animator = null!;
    Body rigid_body = null!;

    /// <summary>
    /// Goals last received, kept apart from the live values so that Update can ease towards them
    /// between messages.
    /// </summary>
    float anim_ver, anim_hor, anim_av, steer, w_accuracy;
    Vector3 m_rotation, correctPlayerPos, correctPlayerRot;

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
        // The owner's man is moved by his own controller, and easing would pull him back to stale
        // goals.
        if (script_man.IsOwn) return;
        var velocity = rigid_body.Velocity;
        // A shove of 4 dies away in 0.8 seconds, while one of 12 is over the limit and is cleared
        // at once.
        rigid_body.Velocity =
            velocity.Length() > MaxDrift ? Vector3.Zero : Maths.MoveTowards(velocity, Vector3.Zero, Time.Delta * DriftBraking);
        Ease("aim_vertical", anim_av);
        Ease("vertical", anim_ver);
        Ease("horizontal", anim_hor);
        Ease("steer", steer);
        script_man.rotation = Maths.Lerp(script_man.rotation, m_rotation, Time.Delta * AimRate);
        // Until a first update the goal position is still zero, and following it would drag the
        // copy to the world's origin. Seated and dead copies are not moved here.
        if (script_man is { script_vehicle: null, death: false, vantor_view.HasUpdate: true }) FollowPose();
    }

    [Streamed]
    void OnVantorSerializeView(NetStream _stream)
    {
        // On a copy, health below 1 makes sc_man call Death on its next update.
        _stream.Sync(ref script_man.health);
        _stream.Sync(ref script_man.info_id);
        SyncAnimator(_stream);
        _stream.Sync(Node.Position, ref correctPlayerPos);
        _stream.Sync(Node.Angles, ref correctPlayerRot);
        _stream.Sync(script_man.rotation, ref m_rotation);
        _stream.Sync(ref script_man.speed_now);
        _stream.Sync(script_weapon.accuracy, ref w_accuracy);
        _stream.Sync(ref script_weapon.zoom);
        SyncIndex(_stream, ref script_weapon.weapon_select, script_game.weapon.Length);
        SyncState(_stream, script_man);
    }

    void SyncAnimator(NetStream _stream)
    {
        _stream.Sync(animator.GetFloat("vertical"), ref anim_ver);
        _stream.Sync(animator.GetFloat("horizontal"), ref anim_hor);
        _stream.Sync(animator.GetFloat("aim_vertical"), ref anim_av);
        _stream.Sync(animator.GetFloat("steer"), ref steer);
        // This value has no goal field; the animator's own damping smooths it as it arrives.
        if (_stream.Carry(animator.GetFloat("vehicle_speed"), out float speed))
            animator.SetFloat("vehicle_speed", speed, PedalDamping, 2 * Time.Delta);
        foreach (string name in (ReadOnlySpan<string>)["shoot", "reload", "fight_pos"])
            if (_stream.Carry(animator.GetBool(name), out bool raised)) animator.SetBool(name, raised);
        // Must follow the loop above, so that it tests the flags just received. Only copies are
        // stamped.
        if (!script_man.IsOwn && (animator.GetBool("fight_pos") || animator.GetBool("shoot"))) script_man.stance_seen_at = Time.Now;
        foreach (string name in (ReadOnlySpan<string>)["weapon", "doing", "object"])
            if (_stream.Carry(animator.GetInt(name), out int code)) animator.SetInt(name, code);
    }

    void SyncState(NetStream _stream, sc_man _man)
    {
        _stream.Sync(ref _man.sit_vehicle);
        _stream.Sync(ref _man.bank);
        // The count is one more than MaxWanted because level 5 is itself valid.
        SyncIndex(_stream, ref _man.band, sc_man.MaxWanted + 1);
        _stream.Sync(ref _man.challenge);
        _stream.Sync(ref _man.vehicle_id);
        _stream.Sync(ref _man.vehicle_place);
        _stream.Sync(ref _man.work);
        SyncIndex(_stream, ref _man.take_object, script_game.take_object.Length);
        SyncIndex(_stream, ref _man.armor, script_game.armor.Length);
        SyncIndex(_stream, ref _man.helmet, script_game.helmet.Length);
        // Both sides branch on the challenge synced above; moving that line below this one could
        // make them disagree on what follows.
        if (_man.challenge == EnumWinType.taxi) _stream.Sync(ref _man.taxi_position);
        // Anything added after this return is streamed for racers only.
        if (_man.work != EnumManWork.racer) return;
        _stream.Sync(ref _man.race_round);
        _stream.Sync(ref _man.race_point);
        _stream.Sync(ref _man.race_distance);
    }

    /// <summary>
    /// The value is taken from the stream even when it is rejected, so later fields stay aligned.
    /// With a count of 6, a received 5 is stored, while 6 or -1 leaves the old value.
    /// </summary>
    static void SyncIndex(NetStream _stream, ref int _field, int _count)
    {
        if (_stream.Carry(_field, out int index) && index >= 0 && index < _count) _field = index;
    }

    /// <summary>
    /// Closes a share of the remaining gap each frame: at 0.02 seconds the share is a tenth, so
    /// going from 0 to 1 gives 0.1, then 0.19.
    /// </summary>
    void Ease(string _parameter, float _goal) =>
        animator.SetFloat(_parameter, Maths.Lerp(animator.GetFloat(_parameter), _goal, Time.Delta * AnimatorRate));

    void FollowPose()
    {
        // A gap of 4 is jumped at once; a gap of 2 is closed smoothly, by 0.4 in a frame of 0.02
        // seconds.
        bool far = Node.DistanceTo(correctPlayerPos) > JumpDistance;
        Node.Position = far ? correctPlayerPos : Maths.Lerp(Node.Position, correctPlayerPos, Time.Delta * PoseRate);
        Node.Rotation = Maths.Lerp(Node.Rotation, Quaternion.FromAngles(correctPlayerRot), Time.Delta * PoseRate);
        script_weapon.accuracy = Maths.Lerp(script_weapon.accuracy, w_accuracy, Time.Delta * AimRate);
    }
}
