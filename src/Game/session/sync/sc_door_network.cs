namespace Quayside.Game;

/// <summary>Carries a door's health from the master, who alone applies damage, to everybody else.</summary>
public sealed class sc_door_network : Behaviour
{
    public sc_door script_door = null!;

    protected override void FirstFrame()
    {
        if (Store.GetInt("multyplayer") != 0) return;
        Node.Get<NetView>()?.Remove();
        Remove();
    }

    [Streamed]
    void DoorStream(NetStream _stream) => _stream.Sync(ref script_door.health);
}
