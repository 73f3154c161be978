/*
 * Puts a walker on the trigger's spot once the wait there ends undisturbed. By the time Bring
 * calls CreateMan, the base class has already put the trigger back in man_colliders. CreateMan
 * tries Reuse, then SpawnNew, gives up if neither yields a walker, and sets the walker off from
 * point.
 */
namespace Quayside.Game;

/// <summary>Brings one pedestrian to its spot: a parked one if there is any, otherwise a new one.</summary>
public sealed class sc_collider_man : sc_traffic_trigger
{
    public ClassPointMan point = null!;

    protected override float LongestWait => 2;

    public void CreateMan()
    {
        if ((Reuse() ?? SpawnNew()) is not { } walker || walker.Node.Get<sc_bot_new>() is not { } brain) return;
        walker.script_game = brain.script_game = script_game;
        walker.script_traffic = script_traffic;
        walker.speed = walker.speed_walk;
        walker.traffic = true;
        brain.NextPoint(point);
        brain.GoToTarget(Vector3.Zero, 0, false, false);
        brain.ResetTrafficParams();
    }

    protected override void Bring() => CreateMan();

    protected override void ReturnToPool() => script_traffic.man_colliders.Add(this);

    sc_man? Reuse()
    {
        // An entry may have been destroyed since it was parked, so Exists is tested before any
        // field is read.
        if (script_traffic.man_out.Find(_man => Exists(_man) && !_man.death && !_man.player) is not { } walker) return null;
        script_traffic.man_out.Remove(walker);
        walker.out_traffic = false;
        walker.Node.SetPose(Node.Position, Node.Rotation);
        return walker;
    }

    sc_man? SpawnNew()
    {
        // Reuse leaves man as it is, so the cap is checked only for new walkers.
        if (script_traffic.man.Count >= script_traffic.mans_max) return null;
        var node = script_network.SpawnPlayerNew(Random.Pick(man.man), false, man.type, null, Node.Position, Node.Angles, true);
        node.Require<sc_bot_new>().weapon = man.weapon;
        script_traffic.man.Add(node.Require<sc_man>());
        return script_traffic.man[^1];
    }
}
