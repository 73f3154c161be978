namespace Quayside.Tests;

public sealed partial class Robot
{
    int lapCorner;

    /// <summary>
    /// Drives laps of some street corners with the turret firing ahead, and pushes through whatever gives way. From what does not
    /// give way, a police car braked across the street, he backs out and goes round it on the side that is clearer.
    /// </summary>
    public void Rampage(Vector3[] corners, Func<bool> until)
    {
        const float TurnsWithin = 9, CornerSpeed = 6, BackingOut = 8;
        // Shoving a braked car along at a walking pace gets him no further round than standing does.
        const float Crawling = 0.5f;
        const float SwerveOffset = 3.6f, SwerveLength = 25;
        Progress progress = new(Car.Node.Position, within: Crawling * Progress.PatienceSeconds);
        float swerveUntil = 0, travelled = 0;
        int swerveSide = 0;
        Repeat(() =>
        {
            var position = Car.Node.Position;
            travelled += MathF.Abs(Car.net_speed) * Clock.StepLength;
            if (Car.Node.DistanceTo(corners[lapCorner]) < TurnsWithin) lapCorner = (lapCorner + 1) % corners.Length;
            var (from, to) = (corners[(lapCorner + corners.Length - 1) % corners.Length], corners[lapCorner]);
            var street = (to - from).Normalized;
            var right = Vector3.Cross(Vector3.Up, street);
            // Carried on past the corner into the street beyond it, he goes back to the corner before he turns.
            var before = corners[(lapCorner + 2 * corners.Length - 2) % corners.Length];
            var line = Vector3.Dot(position - from, (from - before).Normalized) > CityGrid.RoadReach
                ? from : Maths.MoveTowards(from + street * Vector3.Dot(position - from, street), to, 12);
            if (progress.IsStuck(position) && Car.engine == EnumEngine.work)
            {
                swerveSide = ClearerSide(position, street, right * SwerveOffset, progress.TimesStuck);
                (swerveUntil, travelled) = (SwerveLength, 0);
                float way = Maths.DeltaAngle(Car.Node.Angles.Y, (line + right * swerveSide * SwerveOffset - position).Yaw);
                BackUp(way < 0 ? 1 : -1, BackingOut);
            }
            var aim = travelled < swerveUntil ? line + right * swerveSide * SwerveOffset : line;
            float off = Maths.DeltaAngle(Car.Node.Angles.Y, (aim - position).Yaw);
            TurnTowards(Car.Node.ToWorldPoint(new(0, 1.5f, 40)));
            SetKey(Key.MouseLeft, true);
            Pedal(Car.Node.DistanceTo(to) < 25 || MathF.Abs(off) > 30 ? CornerSpeed : CruisingSpeed);
            SteerBy(off, 0.2f);
            return until();
        }, seconds: 3600, "end its rampage");
    }

    /// <summary>
    /// The side of the street's middle, 1 to the right or -1 to the left, along which the nearer of the vehicles that stand in
    /// the way is further off. Where both are as clear, one side and then the other, for what did not help the last time.
    /// </summary>
    int ClearerSide(Vector3 position, Vector3 street, Vector3 toRight, int attempt)
    {
        const float Reach = 30, Room = 1.2f;
        float Clear(int side)
        {
            var start = position + toRight * side;
            float nearest = Reach;
            foreach (var other in game.Game.vehicle.Where(other => Exists(other) && other != Car && other.Node.IsActive))
                for (float ahead = 0; ahead < nearest; ahead += 1)
                {
                    var seen = other.Node.ToLocalPoint(start + street * ahead);
                    if (MathF.Abs(seen.X) < other.size.X / 2 + Room && MathF.Abs(seen.Z) < other.size.Z / 2 + Room)
                        nearest = ahead;
                }
            return nearest;
        }
        float rightClear = Clear(1), leftClear = Clear(-1);
        return rightClear == leftClear ? (attempt % 2 == 0 ? 1 : -1) : rightClear > leftClear ? 1 : -1;
    }
}
