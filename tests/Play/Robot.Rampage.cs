namespace Quayside.Tests;

public sealed partial class Robot
{
    int lapCorner;

    /// <summary>Drives laps of some street corners with the turret firing ahead, and pushes through whatever is in the way.</summary>
    public void Rampage(Vector3[] corners, Func<bool> until)
    {
        const float TurnsWithin = 9, CornerSpeed = 6, BackingOut = 8;
        Progress progress = new(Car.Node.Position);
        Repeat(() =>
        {
            var position = Car.Node.Position;
            if (Car.Node.DistanceTo(corners[lapCorner]) < TurnsWithin) lapCorner = (lapCorner + 1) % corners.Length;
            var (from, to) = (corners[(lapCorner + corners.Length - 1) % corners.Length], corners[lapCorner]);
            var street = (to - from).Normalized;
            var aim = Maths.MoveTowards(from + street * Vector3.Dot(position - from, street), to, 12);
            float off = Maths.DeltaAngle(Car.Node.Angles.Y, (aim - position).Yaw);
            // A short way back leaves room only for the police car that boxed him in.
            if (progress.IsStuck(position) && Car.engine == EnumEngine.work) BackUp(off < 0 ? 1 : -1, BackingOut);
            TurnTowards(Car.Node.ToWorldPoint(new(0, 1.5f, 40)));
            SetKey(Key.MouseLeft, true);
            Pedal(Car.Node.DistanceTo(to) < 25 || MathF.Abs(off) > 30 ? CornerSpeed : CruisingSpeed);
            SteerBy(off, 0.2f);
            return until();
        }, seconds: 3600, "end its rampage");
    }
}
