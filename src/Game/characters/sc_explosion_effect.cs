/*
 * Plays one clip from sound_expl on creation, using the node's own source if none is assigned.
 */
namespace Quayside.Game;

/// <summary>The sound of a visible blast.</summary>
public sealed partial class sc_explosion_effect : Behaviour
{
    public SoundClip[] sound_expl = [];
    public SoundSource audio_source = null!;

    protected override void OnCreate() => (audio_source ??= Node.Require<SoundSource>()).PlayOneOf(sound_expl);
}
