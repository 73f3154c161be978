namespace Quayside.Game;

/// <summary>The radio of the player's vehicle.</summary>
public sealed partial class sc_radio : Behaviour
{
    /// <summary>The tracks of each station.</summary>
    public ClassAudioClip[] music = [];
}
