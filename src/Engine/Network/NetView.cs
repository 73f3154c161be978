using Quayside.Rooms;

namespace Quayside.Engine;

/// <summary>
/// Makes an object the same one for all players of a room: the remote calls and streams of the behaviours beside it
/// travel through it. When its owner destroys an object made by <see cref="NetClient.Spawn"/>, it goes for everybody.
/// </summary>
public sealed class NetView : Component
{
    /// <summary>The same for every player; 0 for an object that exists in this game alone.</summary>
    public int Id { get; internal set; }

    /// <summary>Null outside a room. Objects of the scene belong to the master.</summary>
    public NetPlayer? Owner => Id == 0 ? World.Net.LocalPlayer : World.Net.FindPlayer(PromisedTo ?? World.Net.OwnerOf(Id));

    /// <summary>False outside a room.</summary>
    public bool IsMine => Owner is { IsLocal: true };

    public bool IsOfScene => ViewIds.IsOfScene(Id);

    /// <summary>Whether the present owner's stream has reached this copy. Until then it has nothing to follow.</summary>
    public bool HasUpdate => UpdatedBy is not null && UpdatedBy == Owner;

    /// <summary>The taker of a hand-over that the server has not confirmed yet.</summary>
    internal int? PromisedTo { get; set; }

    internal NetPlayer? UpdatedBy { get; set; }

    internal bool ReportedBadStream { get; set; }

    /// <summary>Gives the object to another player. Only its owner can.</summary>
    public void HandOver(NetPlayer taker) => World.Net.HandOver(this, taker);
}
