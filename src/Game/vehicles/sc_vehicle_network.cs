/*
 * Carries a vehicle's pose, motion and state in one stream: the owner's side writes it, and a
 * copy's side reads it into the synch fields and the vehicle itself. Update acts on copies alone,
 * predicts a pose from the last one received and its velocities, and blends or snaps the node
 * towards it. Both ends must make the same Sync calls in the same order. In single player the
 * behaviour removes itself.
 */
namespace Quayside.Game;

/// <summary>Streams a vehicle's state from its owner, and draws the copies towards where it should be by now.</summary>
public sealed class sc_vehicle_network : Behaviour
{
    const float SnapDistance = 10f, SnapAngle = 45f;

    // Smoothing starts at the larger error and ends at the smaller, so that a resting copy is left alone.
    const float SmoothFromDistance = 1f, SmoothFromAngle = 5f, SettledError = 0.1f;
    const float BlendRate = 10f;

    // After a longer silence the old velocity says nothing about where the vehicle is.
    const float LongestGap = 0.3f;

    public sc_vehicle script_vehicle = null!;
    public sc_vehicle_turret? script_turret;

    /// <summary>The leaning model of a bike.</summary>
    public Node? motorbike_body;

    Vector3 synch_position, synch_rotation, synch_mb_rotation;
    Vector3 velocity, angular_velocity;
    float sound_volume, sound_pitch;
    float synchronization_time, last_synchronization_time;
    double last_sent_at;
    bool serialize_pos, serialize_rot;
    bool kicked;

    // A moving copy is corrected all the time; letting a metre of error gather first would make it lurch.
    bool IsMoving => velocity.LengthSquared() > 1;

    float Blend => BlendRate * Time.Delta;

    protected override void OnCreate()
    {
        if (!Exists(script_vehicle.script_game)) script_vehicle.script_game = sc_game.Find(World);
        if (script_vehicle.script_game.multiplayer) return;
        Node.Get<NetView>()?.Remove();
        Remove();
    }

    protected override void Update()
    {
        // Before the first update the synch fields are zero, and the copy would be pulled to the
        // world's origin.
        if (script_vehicle.vantor_view is not { IsDestroyed: false, IsMine: false, HasUpdate: true }) return;
        // The target moves on between two updates; a target that stood still would make the copy stutter ten times a second.
        float lead = 2 * synchronization_time + MathF.Min(Time.Now - last_synchronization_time, LongestGap);
        // With updates 0.1 s apart and the last one 0.05 s old, lead is 0.25 s, so a vehicle at 20
        // m/s is aimed 5 m ahead of the received position.
        var position = synch_position + velocity * lead;
        var rotation = Quaternion.FromAngles(synch_rotation + angular_velocity * lead);
        bool seen = script_vehicle.lod_visible != EnumLodVisible.unvisible;
        Approach(position, seen);
        Approach(rotation, seen);
        // Out of sight only the pose is kept up; physics velocity, lean and sound wait until it is
        // seen.
        if (!seen) return;

        (script_vehicle.rigid_body.Velocity, script_vehicle.rigid_body.AngularVelocity) = (velocity, angular_velocity);
        if (motorbike_body is { } model)
            model.LocalRotation = Maths.Slerp(model.LocalRotation, Quaternion.FromAngles(synch_mb_rotation), Blend);
        if (script_vehicle is { death: false, audio_source: { IsRunning: true } sound }) FollowEngineSound(sound);
    }

    protected override void OnBrokenStream()
    {
        if (!Net.IsMaster || kicked) return;
        Log.Warning("NOT READING            NOT READING            NOT READING            NOT READING            ");
        Kick();
    }

    [Streamed]
    void OnVantorSerializeView(NetStream _stream)
    {
        var vehicle = script_vehicle;
        _stream.Sync(ref vehicle.velocity);
        // The owner sends the first argument; a copy stores what arrives in the second, leaving
        // the node for Update to move.
        _stream.Sync(Node.Position, ref synch_position);
        _stream.Sync(Node.Angles, ref synch_rotation);
        _stream.Sync(vehicle.rigid_body.Velocity, ref velocity);
        _stream.Sync(vehicle.rigid_body.AngularVelocity, ref angular_velocity);
        // A part's value is in the stream only if the part exists, so a vehicle must be set up
        // alike on both ends, down to its number of seats.
        if (motorbike_body is not null) _stream.Sync(motorbike_body.LocalAngles, ref synch_mb_rotation);
        if (vehicle.type == EnumVehicleType.helicopter) _stream.Sync(ref vehicle.net_rotor_rotate);
        if (vehicle.audio_source is { } sound)
        {
            // A stopped sound travels as volume zero, because the copy keeps its loop playing and
            // only fades it.
            _stream.Sync(sound.IsPlaying ? sound.Volume : 0, ref sound_volume);
            _stream.Sync(sound.Pitch, ref sound_pitch);
        }
        SyncState(_stream, vehicle);
        if (_stream.IsWriting || _stream.Failed) return;
        // Updates out of order give a negative gap, held at 0; last_sent_at starts at zero, so a
        // first update stamped later than 0.3 counts as the longest gap.
        synchronization_time = Maths.Clamp((float)(_stream.SentAt - last_sent_at), 0, LongestGap);
        (last_synchronization_time, last_sent_at) = (Time.Now, _stream.SentAt);
    }

    void SyncState(NetStream _stream, sc_vehicle _vehicle)
    {
        _stream.Sync(ref _vehicle.health);
        _stream.Sync(ref _vehicle.gas);
        _stream.Sync(ref _vehicle.net_steer);
        _stream.Sync(ref _vehicle.net_throttle);
        _stream.Sync(ref _vehicle.net_engine_pitch);
        _stream.Sync(ref _vehicle.net_speed);
        _stream.Sync(ref _vehicle.locked);
        _stream.Sync(ref _vehicle.water_params.swim);
        _stream.Sync(ref _vehicle.shifting);
        foreach (var seat in _vehicle.place) _stream.Sync(ref seat.man_id);
        if (script_turret is not null)
        {
            _stream.Sync(ref script_turret.target_pos);
            _stream.Sync(ref script_turret.fire);
        }
        if (_vehicle.script_sirena is { } siren) _stream.Sync(ref siren.play);
    }

    void Approach(Vector3 _position, bool _seen)
    {
        float error = Node.DistanceTo(_position);
        // An error of 0.5 m is ignored if it grew from rest, but still smoothed if it is shrinking
        // from above 1 m, until it falls under 0.1 m.
        serialize_pos = error > SmoothFromDistance || (serialize_pos && error >= SettledError);
        if (error > SnapDistance) Node.Position = _position;
        else if (serialize_pos || !_seen || IsMoving) Node.Position = Maths.Lerp(Node.Position, _position, Blend);
    }

    void Approach(Quaternion _rotation, bool _seen)
    {
        float error = Maths.Angle(Node.Rotation, _rotation);
        // These are degrees. Unlike position, the turn of a seen copy gets no constant correction
        // while it moves, so up to 5 degrees may stand.
        serialize_rot = error > SmoothFromAngle || (serialize_rot && error >= SettledError);
        if (error > SnapAngle) Node.Rotation = _rotation;
        else if (serialize_rot || !_seen) Node.Rotation = Maths.Slerp(Node.Rotation, _rotation, Blend);
    }

    void FollowEngineSound(SoundSource _sound)
    {
        _sound.Volume = Maths.Lerp(_sound.Volume, sound_volume, Blend);
        _sound.Pitch = Maths.Lerp(_sound.Pitch, sound_pitch, Blend);
        (_sound.Clip, _sound.Loop) = (script_vehicle.sount_engine, true);
        if (!_sound.IsPlaying) _sound.Play();
    }

    void Kick()
    {
        // Set before the lookup, so later broken updates from this vehicle do nothing more.
        kicked = true;
        var owner = script_vehicle.vantor_view?.Owner;
        script_vehicle.script_game.script_network.player_info.Find(record => record.vantor_view?.Owner == owner)?.Kick();
    }
}
