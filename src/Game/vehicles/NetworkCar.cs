/*
 * Lets one machine simulate the car while the others show a smoothed copy. OnVantorSerializeView
 * exchanges the values, and PhysicsUpdate blends a copy towards the last ones received. Contacts
 * are handled only where the car is owned, using the velocity streamed for the other car.
 */
namespace Quayside.Game;

/// <summary>Streams the controls and the pose of a car that is driven through <see cref="CarInput"/>.</summary>
public sealed class NetworkCar : Behaviour
{
    const float SnapDistance = 20f;
    const float PushFactor = 30f;
    const float HardImpactSpeed = 10f;

    static readonly Vector3 SpinAfterImpact = new(-0.5f, 0.5f, -0.5f);

    CarInput car_input = null!;
    Body rb = null!;
    NetView? vantor_view;
    Vector3 correctPlayerPos, currentVelocity;
    Quaternion correctPlayerRot = Quaternion.Identity;
    float steer, updateTime;

    /// <summary>
    /// Outside a room, or without a view, the car counts as owned.
    /// </summary>
    bool IsOwned => !Net.InRoom || !Exists(vantor_view) || vantor_view.IsMine;

    protected override void OnCreate()
    {
        car_input = Node.Require<CarInput>();
        rb = Node.Require<Body>();
        vantor_view = Node.Get<NetView>();
    }

    protected override void PhysicsUpdate()
    {
        car_input.controlable = IsOwned;
        if (IsOwned || !vantor_view!.HasUpdate) return;
        // Bleeds off the copy's own velocity, which would otherwise carry it away from the
        // streamed pose.
        rb.Velocity = Maths.MoveTowards(rb.Velocity, Vector3.Zero, 5 * Time.Delta);
        // Continues the last known motion: at 10 m/s, an update 0.2 s old gives a point 2 m
        // further on.
        var predicted = correctPlayerPos + currentVelocity * (Time.Now - updateTime);
        Node.Position = Node.DistanceTo(correctPlayerPos) > SnapDistance ? correctPlayerPos : Maths.Lerp(Node.Position, predicted,
            5 * Time.Delta);
        Node.Rotation = Maths.Lerp(Node.Rotation, correctPlayerRot, 10 * Time.Delta);
        car_input.Steer = Maths.Lerp(car_input.Steer, steer, 10 * Time.Delta);
    }

    // A copy is slid along rather than driven, so it would ram with hardly any force.
    protected override void OnContact(Contact _contact)
    {
        if (!IsOwned || _contact.Other.Node.Root.Get<NetworkCar>() is not { } other) return;
        if (other.currentVelocity.Length() > 1)
        {
            Log.Info($"{Node.Name} was rammed by {other.Node.Name}");
            rb.PushAt(other.currentVelocity * (other.rb.Mass * PushFactor), _contact.Point);
            rb.AngularVelocity *= SpinAfterImpact;
        }
        // Adds to the ramming case: after both, each spin component is a quarter of what it was.
        if (_contact.RelativeVelocity.Length() > HardImpactSpeed) rb.AngularVelocity *= SpinAfterImpact;
    }

    [Streamed]
    void OnVantorSerializeView(NetStream _stream)
    {
        // Steer is buffered for blending, while Accell and Handbrake are written straight into the
        // input.
        _stream.Sync(car_input.Steer, ref steer);
        _stream.Sync(ref car_input.Accell);
        _stream.Sync(ref car_input.Handbrake);
        _stream.Sync(Node.Position, ref correctPlayerPos);
        _stream.Sync(Node.Rotation, ref correctPlayerRot);
        if (_stream.Sync(rb.Velocity, ref currentVelocity)) updateTime = Time.Now;
    }
}
