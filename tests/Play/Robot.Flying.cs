namespace Quayside.Tests;

// Getting somewhere in a helicopter.
public sealed partial class Robot
{
    // Above every roof of the city.
    const float CruisingHeight = 97;

    /// <summary>Climbs straight up, flies over the roofs to a pad, and lands on it.</summary>
    public void FlyTo(Vector3 pad, float height = CruisingHeight)
    {
        FlyOver(pad, height);
        Repeat(() =>
        {
            Hover(pad, height: MathF.Max(0, pad.Y - 2));
            return MathF.Abs(Car.Node.Position.Y - pad.Y) < 0.5f && Car.velocity.Length() < 0.2f;
        }, seconds: 50, $"land at {pad:0.0}");
    }

    /// <summary>Flies to above a point and hovers there.</summary>
    public void FlyOver(Vector3 point, float height = CruisingHeight, Func<bool>? until = null)
    {
        var start = Car.Node.Position;
        Repeat(() =>
        {
            if (until?.Invoke() == true) return true;
            Hover(Car.Node.Position.Y < height - 6 ? start : point, height);
            return (point - Car.Node.Position).Flat.Length() < 1.5f && Car.velocity.Flat.Length() < 0.4f;
        }, seconds: 70 + Vector3.Distance(start, point) / 10, $"fly to {point:0.0}");
    }

    void Hover(Vector3 point, float height)
    {
        Assert.False(Car.death, $"The robot has crashed its helicopter. {Whereabouts()}");
        Hold(Key.PageUp, game.Player.but_up, PedalFinger + 4, Car.height < height - 0.2f);
        Hold(Key.PageDown, game.Player.but_down, PedalFinger + 5, Car.height > height + 0.2f);

        var way = (point - Car.Node.Position).Flat;
        float off = way.Length() > 1 ? Maths.DeltaAngle(Car.Node.Angles.Y, way.Yaw) : 0;
        bool near = way.Length() < 4;
        // Close by, it is quicker to back up than to turn round.
        if (near && MathF.Abs(off) > 90) off = Maths.DeltaAngle(180, off);
        float turn = off - 18 * Car.steer;
        Wheel(MathF.Abs(off) > 4 && turn * off > 0 ? MathF.Sign(off) : 0);

        // A helicopter glides on for well over a second, so he lets go that much early.
        float left = Vector3.Dot(way - 1.3f * Car.velocity.Flat, Car.Node.Forward.Flat.Normalized);
        float throttle = MathF.Abs(off) < 25 ? Maths.Clamp(left / 30, -1, 1) : 0;
        bool pushing = MathF.Abs(left) > 0.7f && MathF.Sign(throttle) * (throttle - Car.throttle) > 0;
        Pedals(forward: pushing && throttle > 0, back: pushing && throttle < 0);
    }
}
