namespace Quayside.Game;

/// <summary>Carries a fire's place and strength from its owner to everybody else.</summary>
public sealed class sc_fire_network : Behaviour
{
    public sc_fire? script_fire;

    protected override void FirstFrame()
    {
        if (sc_game.Find(World).multiplayer) return;
        Node.Get<NetView>()?.Remove();
        Remove();
    }

    [Streamed]
    void FireStream(NetStream _stream)
    {
        _stream.SyncPose(Node);
        if (script_fire is not null) _stream.Sync(ref script_fire.fire_power);
    }
}
