namespace Quayside.Game;

public sealed partial class sc_game
{
    /// <summary>
    /// Whether this client decides about the object with that view. In single player it decides about everything.
    /// </summary>
    public bool Owns(NetView? _view) => !multiplayer || _view is { IsMine: true };
}
