/*
 * Flies a helicopter in its owner's copy of the game and turns the rotors in the others as well.
 * While the owner's engine works, Update calls Fly, otherwise WindUpOrDown; it then moves the
 * shared rotor speed, which each copy reads back to turn its blades. Fly lets Spin overwrite the
 * controls once control is lost, then pushes with Propel, steers and tilts with Turn, looks for a
 * rotor strike and burns gas. The controls height, steer and throttle live in sc_vehicle, and the
 * _temp fields carry their smoothed values from frame to frame.
 */
namespace Quayside.Game;

/// <summary>
/// The flight of a helicopter: it is pushed up while below the height that the pilot has set, driven along its heading,
/// and tilted for show. A rotor strike, heavy damage or a dead pilot sends it spinning down.
/// </summary>
public sealed class sc_helicopter : Behaviour
{
    const float FullRotorSpeed = 2000f, RotorAcceleration = 100f;
    const float SoundRate = 0.1f;
    const float Ceiling = 100f, FullLiftGap = 10f, HoverLift = 4.9f;
    const float AirResistance = 0.7f;
    const float SteerDeadZone = 0.1f;
    const float FullPitch = 20f, FullBank = -10f, TiltRate = 0.05f;
    const float SecondsPerGas = 0.5f;
    const int ControlLostBelow = 10;
    const float SpinSteer = 5f, SpinSeconds = 10f;
    const float StrikeDamageShare = 0.7f;
    const float CrashSpeed = 20f;
    const int CrashDamagePerSpeed = 100;

    public sc_trigger script_rotor_trigger = null!;

    /// <summary>The rotors turn about their own z.</summary>
    public Node rotor1 = null!;

    public Node? rotor2, rotor_back;

    /// <summary>The intact and the broken blades.</summary>
    public Node rotor_normal = null!, rotor_damage = null!;

    public Node? rotor_normal2, rotor_damage2;

    /// <summary>The tail, which stops colliding when control is lost.</summary>
    public Node? back_collider;

    /// <summary>The strength of drive and lift. Below 4.9 it does not leave the ground.</summary>
    public float speed = 10f;

    /// <summary>Extra air resistance up and down while the rotor carries the weight. Without it a fast helicopter bounces.</summary>
    public float climb_resistance;

    /// <summary>Degrees a second at full steering.</summary>
    public float rotation_speed = 10f;

    public bool rotor_dam, controll_loss;

    sc_vehicle script_vehicle = null!;
    float steer_temp, throttle_temp, throttle_height_temp;
    Vector3 direction_temp;
    float rotor_rotate;
    float throttle_loss;
    float gas_timer;

    protected override void FirstFrame()
    {
        script_vehicle = Node.Require<sc_vehicle>();
        // Up to Ceiling, starting with its own height as the target gives no lift, so it stays
        // down until height is raised.
        script_vehicle.height = Node.Position.Y;
    }

    protected override void Update()
    {
        var vehicle = script_vehicle;
        if (vehicle.death) return;
        if (vehicle.IsOwned)
        {
            vehicle.rpm = Maths.Lerp(vehicle.rpm, 2 * rotor_rotate, 10 * Time.Delta);
            if (vehicle.engine == EnumEngine.work) Fly();
            else WindUpOrDown();
            bool driven = vehicle.engine is EnumEngine.start or EnumEngine.work;
            // At 100 a second the rotor takes 20 seconds from rest to 2000. The start state counts
            // as driven, so it gains speed before Fly takes over.
            vehicle.net_rotor_rotate = Maths.MoveTowards(rotor_rotate, driven ? FullRotorSpeed : 0, RotorAcceleration * Time.Delta);
        }
        rotor_rotate = vehicle.net_rotor_rotate;
        TurnRotors(rotor_rotate * Time.Delta);
    }

    protected override void OnContact(Contact _contact)
    {
        float impact = _contact.RelativeVelocity.Length();
        // The cast comes before the product, so an impact of 25.7 costs 25 * 100 = 2500.
        if (script_vehicle.IsOwned && impact > CrashSpeed && IsScenery(_contact.Other.Node))
            script_vehicle.Damage((int)impact * CrashDamagePerSpeed, null);
    }

    static bool IsScenery(Node _node) => _node.Root.Get<Body>() is null;

    void Fly()
    {
        var pilot = script_vehicle.place[sc_vehicle.driver_place].man;
        // Spin must come before Propel and Turn, which use the controls it sets. Control is kept
        // at 10 percent health and lost at 9.
        if (controll_loss) Spin();
        else if (script_vehicle.health_procent < ControlLostBelow || (Exists(pilot) && pilot.death)) ControllLess();
        Propel();
        Turn();
        if (!rotor_dam && Exists(script_rotor_trigger.hit_object) && IsScenery(script_rotor_trigger.hit_object)) RotorDamage();
        BurnGas();
    }

    void Spin()
    {
        (script_vehicle.height, script_vehicle.steer, script_vehicle.throttle) = (0, SpinSteer, throttle_loss);
        GlidePitch(0);
    }

    void Propel()
    {
        // Lift fades over the last 10 units: with height at 50 it is full up to 40, 0.5 at 45 and
        // 0 from 50 on.
        float lift = Maths.Clamp01((script_vehicle.height - Maths.Clamp(Node.Position.Y, 0, Ceiling)) / FullLiftGap);
        throttle_height_temp = Maths.Lerp(throttle_height_temp, lift, 3 * Time.Delta);
        throttle_temp = Maths.Lerp(throttle_temp, script_vehicle.throttle, 5 * Time.Delta);
        var direction = (Node.Forward * throttle_temp) with { Y = throttle_height_temp };
        direction_temp = Maths.Lerp(direction_temp, direction * speed, 5 * Time.Delta);
        var body = script_vehicle.rigid_body;
        // With speed 10 the upward drive settles at 10 * lift, so climb_resistance applies in full
        // from a lift of 0.49.
        float carried = Maths.Clamp01(direction_temp.Y / HoverLift);
        var resistance = new Vector3(AirResistance, AirResistance + climb_resistance * carried, AirResistance);
        // Without control there is no push, but the smoothing above goes on because Turn needs
        // throttle_temp.
        if (!controll_loss) body.Accelerate((direction_temp - resistance * body.Velocity) * (Time.Delta * 100));
    }

    void Turn()
    {
        steer_temp = Maths.Lerp(steer_temp, script_vehicle.steer, 5 * Time.Delta);
        if (MathF.Abs(steer_temp) > SteerDeadZone)
            Node.Rotation = Quaternion.FromYaw(steer_temp * rotation_speed * Time.Delta) * Node.Rotation;
        // The yaw is read after the turn above, so the tilt does not undo it. Full throttle
        // pitches by 20 degrees, and the spin's steer of 5 banks by -50.
        var tilted = Quaternion.FromAngles(throttle_temp * FullPitch, Node.LocalAngles.Y, steer_temp * FullBank);
        Node.LocalRotation = Maths.Lerp(Node.LocalRotation, tilted, Time.Delta * rotation_speed * TiltRate);
    }

    void BurnGas()
    {
        gas_timer += Time.Delta;
        if (gas_timer <= SecondsPerGas) return;
        gas_timer = 0;
        script_vehicle.BurnGas();
    }

    void WindUpOrDown()
    {
        bool starting = script_vehicle.engine == EnumEngine.start;
        GlidePitch(starting ? 1 : 0);
        if (!starting && script_vehicle.audio_source is { } sound)
            sound.Volume = Maths.MoveTowards(sound.Volume, 0, SoundRate * Time.Delta);
    }

    void GlidePitch(float _pitch)
    {
        if (script_vehicle.audio_source is { } sound) sound.Pitch = Maths.MoveTowards(sound.Pitch, _pitch, SoundRate * Time.Delta);
    }

    void TurnRotors(float _degrees)
    {
        if (_degrees == 0) return;
        rotor1.Turn(0, 0, _degrees);
        rotor2?.Turn(0, 0, -_degrees);
        rotor_back?.Turn(0, 0, 2 * _degrees);
    }

    /// <summary>
    /// The throttle is rolled once, so that Spin holds one tilt instead of a new one each frame.
    /// The scheduled Damage takes the full health_max, and does nothing if the vehicle is dead by
    /// then.
    /// </summary>
    void ControllLess()
    {
        controll_loss = true;
        throttle_loss = Random.Range(-1f, 1f);
        back_collider?.SetActive(false);
        Schedule(Damage, SpinSeconds);
    }

    /// <summary>
    /// The flag keeps Fly from coming back here. The strike takes 70 percent of the health that is
    /// left, so 1000 becomes about 300, and control is lost whatever percentage remains.
    /// </summary>
    void RotorDamage()
    {
        rotor_dam = true;
        rotor_normal.SetActive(false);
        rotor_damage.SetActive(true);
        rotor_normal2?.SetActive(false);
        rotor_damage2?.SetActive(true);
        ControllLess();
        script_vehicle.Damage((int)(script_vehicle.health * StrikeDamageShare), null);
    }

    void Damage() => script_vehicle.Damage(script_vehicle.health_max, null);
}
