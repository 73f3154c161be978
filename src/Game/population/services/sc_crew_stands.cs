namespace Quayside.Game;

/// <summary>A place at the kerb, just before a junction.</summary>
public sealed record ClassCrewStand(Vector3 position, Quaternion rotation, Vector3 junction);

/// <summary>
/// The places all over the city from which a crew can set out. From its own station it would take minutes to reach the far
/// side of the island.
/// </summary>
public sealed class sc_crew_stands : Behaviour
{
    /// <summary>Far enough to give a fugitive a start, and not to spoil a bank robber's wait by merely appearing.</summary>
    const float LeastDistance = 110;

    /// <summary>Crews that set out together come from different streets.</summary>
    const float Spacing = 40;
    const float RoomNeeded = 4, EyeHeight = 1.6f;

    public ClassCrewStand[] stand = [];

    readonly List<Collider> in_the_way = [];

    /// <summary>
    /// Moves one of a dispatcher's home points to the free stand, out of a man's sight, with the shortest way to him.
    /// </summary>
    public void MoveNear(Node _home, Node[] _all_homes, Vector3 _man)
    {
        var best = stand
            .Where(_stand => (_stand.position - _man).Flat.Length() >= LeastDistance)
            .Where(_stand => _all_homes.All(_other => _other == _home || _other.DistanceTo(_stand.position) >= Spacing))
            .OrderBy(_stand => WayThroughStreets(_stand.junction - _man))
            .FirstOrDefault(_stand => IsHiddenFrom(_man, _stand) && IsFree(_stand));
        if (best is not null) _home.SetPose(best.position, best.rotation);
    }

    static float WayThroughStreets(Vector3 _offset) => MathF.Abs(_offset.X) + MathF.Abs(_offset.Z);

    bool IsHiddenFrom(Vector3 _man, ClassCrewStand _stand) =>
        Physics.CastLine(_man + Vector3.Up * EyeHeight, _stand.position + Vector3.Up * EyeHeight, out _, Layers.Default);

    bool IsFree(ClassCrewStand _stand)
    {
        Physics.Overlap(_stand.position, RoomNeeded, in_the_way, Layers.Vehicle | Layers.Man);
        return in_the_way.Count == 0;
    }
}
