namespace Quayside.Game;

// Lapping a race track. Flat out, a driver would miss the first bend's checkpoint and circle it for ever.
public sealed partial class sc_vehicle_bot
{
    const int BendsAhead = 4;
    const float GridSpeed = 20;
    const float TurnInDistance = 6, TurnInSeconds = 0.3f;
    const float StandingSpeed = 2, RacerStuckSeconds = 1.2f;
    const float RaceBraking = 9, RaceBrake = 0.3f;

    // A little too fast, he only lifts his foot.
    const float CoastingMargin = 1.5f;

    /// <summary>The sideways acceleration that he dares in the bends of a looping route, in m/s². At 0 he does not lift for them.</summary>
    public float cornering;

    bool IsLapping => cornering > 0 && restart && point_transform.Length > 2;

    /// <summary>At this pace a swerve would last for seconds, and send him across the whole field.</summary>
    bool IsLeavingTheGrid => IsLapping && point_transform_index == 0 && Speed < GridSpeed;

    /// <summary>The checkpoint has counted, and it is time to turn in or he is past it already.</summary>
    bool IsDoneWithCheckpoint(float _distance) =>
        _distance < sc_driver.CheckpointReach
        && (_distance < TurnInDistance + TurnInSeconds * Speed || Vector3.Dot(Node.Position - point_position, Checkpoint(1) - Checkpoint(-1)) > 0);

    Vector3 Checkpoint(int _ahead) =>
        point_transform[(point_transform_index + _ahead + point_transform.Length) % point_transform.Length].Position;

    // In a race he cannot afford to wait, and backs up so that his nose swings towards the track.
    void NoticeStuckRacer()
    {
        bs_timer = Speed < StandingSpeed ? bs_timer + Time.Delta : 0;
        if (bs_timer > RacerStuckSeconds) (back_speed, back_steer, bs_timer) = (true, SteerTowards(Node, point_position) < 0 ? 1 : -1, 0);
    }

    void KeepRacePace()
    {
        float excess = Speed - SafeSpeed();
        if (excess > CoastingMargin) script_vehicle.Brake(RaceBrake);
        else if (excess > 0) (script_vehicle.throttle, script_vehicle.brake) = (0, false);
        else HoldSpeed();
    }

    /// <summary>The speed from which he can still brake for each of the next bends.</summary>
    float SafeSpeed()
    {
        float safe = float.PositiveInfinity, way = Node.DistanceTo(Checkpoint(0));
        for (int i = 0; i < BendsAhead; i++)
        {
            Vector3 into = Checkpoint(i) - Checkpoint(i - 1), out_of = Checkpoint(i + 1) - Checkpoint(i);
            float turn = MathF.Max(Maths.Angle(into, out_of) * Maths.ToRadians, 0.01f);
            // A gentle bend is spread over the whole stretch, but a street corner must be taken within its junction.
            float radius = out_of.Length() / turn * MathF.Pow(MathF.Cos(turn / 2), 3);
            safe = MathF.Min(safe, MathF.Sqrt(cornering * radius + 2 * RaceBraking * MathF.Max(0, way - Speed / 2)));
            way += out_of.Length();
        }
        return safe;
    }
}
