namespace Quayside.Game;

/// <summary>A thing lying in the world that a man can pick up.</summary>
public sealed class sc_object_network : Behaviour
{
    public sc_game? script_game;

    /// <summary>Its row in the table of carried things.</summary>
    public int type;

    /// <summary>Only the player who made it has it.</summary>
    public bool net_work_false;
    public NetView? vantor_view;

    /// <summary>Anybody may ask for it to go; its owner removes it for all.</summary>
    public void Dellete() => Send(To.All, DelleteRok);

    protected override void FirstFrame()
    {
        script_game ??= sc_game.Find(World);
        script_game.objects.Add(this);
        vantor_view = Node.Get<NetView>();
        if (!script_game.multiplayer || net_work_false) vantor_view?.Remove();
    }

    // Picked up by a man beside it, or cleared away by its owner.
    [Remote(From.Anyone)]
    void DelleteRok()
    {
        var game = script_game ??= sc_game.Find(World);
        bool reaches = game.IsFromOwnerOf(vantor_view) || game.ManOfSenderNear(Node.Position, PickUpReach) is not null;
        if (!reaches && Net.Refuse("the removal of a thing that he is not beside")) return;
        Net.Destroy(Node);
    }

    // An arm's length from where his copy stands, or from a forklift's forks.
    const float PickUpReach = 15;

    [Streamed]
    void Stream(NetStream _stream) => _stream.SyncPose(Node);
}
