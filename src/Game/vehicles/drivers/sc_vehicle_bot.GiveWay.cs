namespace Quayside.Game;

// Taking turns at crossings. Drivers who only braked for what is before their bumper would soon block one solid.
public sealed partial class sc_vehicle_bot
{
    const float CrossingWidth = 30, CrossingCleared = 16;
    const float ClaimSeconds = 8;

    // After this long a waiting driver goes before the rest of the other street's queue.
    const float Patience = 5;
    const float LeftTurn = -20, Oncoming = 150;

    // His way into the crossing ahead, which he waits for or holds, and until when the others respect that.
    ClassPointCar? entry
    {
        get => claimed;
        set
        {
            if (value is null && claimed is not null) script_game.crossing_claims.Remove(this);
            else if (value is not null && claimed is null) script_game.crossing_claims.Add(this);
            claimed = value;
        }
    }
    ClassPointCar? claimed;
    bool turns_left;
    bool holds;
    float valid_until;
    float waited;

    public bool IsGivingWay => entry is not null && !holds && Time.Now < valid_until;

    bool HoldsCrossing => holds && Time.Now < valid_until && Node.DistanceTo(entry!._position) < CrossingCleared;

    /// <summary>Takes the crossing ahead if it is his turn.</summary>
    bool MustGiveWay(bool _held_up)
    {
        if (traffic_point is not { near_point.Count: > 1 } ahead || traffic_point_next is null) return false;
        if (_held_up || Node.DistanceTo(ahead._position) > script_vehicle.size.Z + MathF.Max(Speed, CrawlingSpeed))
        {
            (entry, holds) = (null, false);
            return false;
        }
        if (holds && entry == ahead) return false;

        (entry, turns_left) = (ahead, Maths.DeltaAngle(ahead._rotation.Y, traffic_point_next._rotation.Y) < LeftTurn);
        holds = true;
        foreach (var other in script_game.crossing_claims)
        {
            if (!GoesAfter(other) || !IsOnTheRoads(other)) continue;
            holds = false;
            break;
        }
        (valid_until, waited) = holds ? (Time.Now + ClaimSeconds, 0) : (Time.Now + 2 * Clock.StepLength, waited + Time.Delta);
        return !holds;
    }

    // A claim counts for a vehicle that is on the game's list, and only for the first driver in it, the one that it answers to.
    bool IsOnTheRoads(sc_vehicle_bot _other) =>
        _other.Node.Get<sc_vehicle_bot>() == _other && script_game.vehicle.Contains(_other.script_vehicle);

    protected override void OnDestroy() => entry = null;

    bool GoesAfter(sc_vehicle_bot _other)
    {
        if (_other.entry is not { } theirs || theirs == entry
            || Vector3.Distance(theirs._position, entry!._position) > CrossingWidth) return false;
        bool oncoming = MathF.Abs(Maths.DeltaAngle(theirs._rotation.Y, entry._rotation.Y)) > Oncoming;
        if (oncoming && !turns_left && !_other.turns_left) return false;
        return _other.HoldsCrossing || (_other.IsGivingWay && _other.waited > MathF.Max(Patience, waited));
    }
}
