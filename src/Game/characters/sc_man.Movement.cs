namespace Quayside.Game;

// On foot: driving the body, finding the ground, feeding the animator, footsteps.
public sealed partial class sc_man
{
    const float JumpForce = 20000f;
    const float MovingFriction = 0.01f, StandingFriction = 0.6f;
    const float GroundRayStart = 1f, GroundRayLength = 1.25f;
    const float PlayerGroundPeriod = 1f, OthersGroundPeriod = 5f;
    const float MovesAbove = 0.1f;
    const float SteeringRate = 20f, DriveRate = 100f;
    // He counts as blocked when he asks for a speed and gets less than this share of it.
    const float BlockedShare = 0.7f;
    const float StepUpPerInput = 5f, MaxStepUpForce = 4f, StepUpRate = 100f;
    const float StrideDamping = 0.3f;
    // At 1 m/s; faster steps follow the square root of the speed, because strides also grow longer.
    const float SecondsPerStep = 0.9f;
    const float StepVolume = 0.3f, CryVolume = 0.8f;
    const float SwimLasts = 0.5f;
    // The speed at which the animator's "vertical" and "horizontal" reach 1.
    const float FullStrideSpeed = 3.5f;
    const int DoingOnFoot = 0, DoingSwimming = 2;

    RayHit raycast;
    float ground_timer = OthersGroundPeriod;
    float step_timer;
    // The upward push that helps a blocked man over a step, and how long it has been building.
    float force, timer_force;
    Vector3 direction_temp;
    // A cry is playing, which footsteps must not cut off.
    bool voice;

    enum EnumStep { plain, metal, wood, water, sand, swimming }

    public ClassWaterParams SwimParams() => water_params;

    public void Swim()
    {
        if (grounded || Exists(script_vehicle)) water_params.swim = false;
        else water_params.Swim();
    }

    public void SetRotationY(float _rot, float _speed) =>
        Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.FromYaw(_rot), Time.Delta * agility * _speed);

    public void SetRotationX(float _rot) => rotation.X = Maths.Lerp(rotation.X, Signed(_rot), Time.Delta * agility);

    /// <summary>Turns him towards a yaw and takes the angles as his aim.</summary>
    public void SetRotation(Vector3 _rot)
    {
        SetRotationY(_rot.Y, 1);
        rotation = new(Signed(_rot.X), Signed(_rot.Y), _rot.Z);
    }

    public void Jump()
    {
        if (!grounded) return;
        rigidbody_.Push(Vector3.Up * JumpForce);
        grounded = false;
        ground_timer = 0;
    }

    public void PlaySoundCry()
    {
        if (audio_source.PlayOneOf(script_game.sound_cry[man].clip, CryVolume)) voice = true;
    }

    public void Step()
    {
        if (lod || Underfoot() is not { } surface || (voice && audio_source.IsPlaying)) return;
        audio_source.PlayOneOf(script_game.sound_step[(int)surface].clip, StepVolume);
        voice = false;
    }

    static float Signed(float _angle) => _angle > 180 ? _angle - 360 : _angle;

    void UpdateOnFoot()
    {
        if (!activate_man_comp) ActivateManComp();
        if (!IsOwn) return;
        FindGround();
        Drive();
        if (!lod || Net.IsMaster)
        {
            Animate();
            UpdateSwimming();
            UpdateFootsteps();
        }
        ApplyCarryingRules();
        if (Exists(go_to_vehicle)) WalkToDoor(go_to_vehicle);
    }

    void FindGround()
    {
        ground_timer += Time.Delta;
        if (ground_timer <= (player ? PlayerGroundPeriod : OthersGroundPeriod)) return;
        grounded = Physics.Cast(Node.Position + Vector3.Up * GroundRayStart, Vector3.Down, GroundRayLength, out raycast);
        ground_timer = 0;
    }

    // The ground is looked for seldom, so a man who has landed would slide out of control until the next look.
    void NoticeLanding(Contact _contact)
    {
        bool at_his_feet = _contact.Point.Y - Node.Position.Y < GroundRayLength - GroundRayStart;
        if (!grounded && at_his_feet && _contact.RelativeVelocity.Y >= 0) ground_timer = OthersGroundPeriod;
    }

    void Drive()
    {
        collider_com.Friction = direction_temp.Length() > MovesAbove ? MovingFriction : StandingFriction;
        speed_now = rigidbody_.Velocity.Length();
        var wanted = direction * speed;
        direction_temp = Maths.Lerp(direction_temp, wanted, Time.Delta * SteeringRate);
        if (!grounded && !water_params.swim) return;

        bool blocked = speed_now < wanted.Length() * BlockedShare && Vector3.Distance(direction_temp, wanted) < MovesAbove;
        float step_up = MathF.Min(direction.Length() * StepUpPerInput, MaxStepUpForce);
        force = blocked ? Maths.MoveTowards(force, step_up, Time.Delta * StepUpRate) : 0;
        timer_force = blocked ? timer_force + Time.Delta : 0;
        var push = (direction_temp - rigidbody_.Velocity) with { Y = force };
        rigidbody_.Accelerate(push * Time.Delta * DriveRate);
    }

    void Animate()
    {
        var transform_direction = (Node.ToLocalDirection(rigidbody_.Velocity) / FullStrideSpeed).ClampedTo(1);
        animator.SetFloat("vertical", transform_direction.Z, StrideDamping, 2 * Time.Delta);
        animator.SetFloat("horizontal", transform_direction.X, StrideDamping, 2 * Time.Delta);
        animator.SetFloat("aim_vertical", rotation.X);
        animator.SetInt("doing", water_params.swim ? DoingSwimming : DoingOnFoot);
        animator.SetInt("object", CarriedKind.anim);
    }

    void UpdateSwimming()
    {
        if (!water_params.swim) return;
        script_weapon.PutAway();
        water_params.swim_timer += Time.Delta;
        if (water_params.swim_timer <= SwimLasts) return;
        water_params.swim_timer = 0;
        water_params.swim = false;
    }

    void UpdateFootsteps()
    {
        if (speed_now <= 1) return;
        step_timer += Time.Delta;
        if (step_timer <= SecondsPerStep / MathF.Sqrt(speed_now)) return;
        Step();
        step_timer = 0;
    }

    EnumStep? Underfoot()
    {
        if (raycast.Collider is null) return water_params.swim ? EnumStep.swimming : null;
        return raycast.SurfaceName switch
        {
            "Metal (Instance)" or "MetalDinamic (Instance)" => EnumStep.metal,
            "Wood (Instance)" or "WoodDinamic (Instance)" => EnumStep.wood,
            "Water (Instance)" => EnumStep.water,
            "Sand (Instance)" => EnumStep.sand,
            _ => EnumStep.plain,
        };
    }
}
