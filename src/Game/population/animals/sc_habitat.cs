namespace Quayside.Game;

/// <summary>
/// Where some animals of one kind live. They exist only while a player is near them or their home, so one that was killed is
/// back after everybody has been away.
/// </summary>
public sealed class sc_habitat : Behaviour
{
    const float Interval = 1;

    /// <summary>They go later than they come, so that a player on the border does not make them flicker.</summary>
    const float LeavingFactor = 1.25f;

    public sc_net_work script_network = null!;
    public Template animal = null!;
    public Node[] point = [];

    /// <summary>The ground that land animals keep to; without one they stray through the city.</summary>
    public sc_area? pasture;
    public float distance = 120;
    public readonly List<sc_animal> animals = [];

    protected override void FirstFrame() => ScheduleRepeating(Review, Interval, Interval);

    void Review()
    {
        if (animals.Count > 0 && !IsWatched()) Clear();
        else if (animals.Count == 0 && script_network.InCharge && IsPlayerNear(Node, distance)) Populate();
    }

    void Populate()
    {
        foreach (var spot in point)
        {
            animals.Add(script_network.CreateAnimal(animal, spot));
            animals[^1].Node.Get<sc_animal_land>()?.pasture = pasture;
        }
    }

    void Clear()
    {
        foreach (var each in animals)
            if (Exists(each)) each.DestroyAnimal();
        animals.Clear();
    }

    bool IsWatched()
    {
        foreach (var each in animals)
            if (Exists(each) && IsPlayerNear(each.Node, distance * LeavingFactor)) return true;
        return IsPlayerNear(Node, distance * LeavingFactor);
    }

    // A dead player still looks on, though he is no longer among the living men.
    bool IsPlayerNear(Node _place, float _within)
    {
        if (Exists(script_network.script_man) && _place.DistanceTo(script_network.script_man.Node) < _within) return true;
        foreach (var man in script_network.script_game.man)
            if (Exists(man) && man.player_info is { player: true } && _place.DistanceTo(man.Node) < _within) return true;
        return false;
    }
}
