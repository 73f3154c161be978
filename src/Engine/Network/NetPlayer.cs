namespace Quayside.Engine;

/// <summary>A player of the room. There is one object for each, so they can be compared with <c>==</c>.</summary>
public sealed class NetPlayer
{
    internal NetPlayer(int actor, string nickname, bool isLocal) => (Actor, Nickname, IsLocal) = (actor, nickname, isLocal);

    /// <summary>
    /// Who he is, as the room service vouches for it: the same for him in every room and every game, and not to be had
    /// by anybody else. "" until the service has said.
    /// </summary>
    public string Identity { get; internal set; } = "";

    /// <summary>The room service lets him ban, when he is the master.</summary>
    public bool MayBan { get; internal set; }

    /// <summary>Counts from 1, the room's creator, and is never given out twice.</summary>
    public int Actor { get; }

    public string Nickname { get; internal set; }

    public bool IsLocal { get; }

    public bool HasLeft { get; internal set; }

    /// <summary>
    /// His game's tick has reached this one. The room tells a newcomer what it kept before anything that happens after, so
    /// his kept calls come before it.
    /// </summary>
    internal bool HasTicked { get; set; }

    public override string ToString() => $"player {Actor}";
}
