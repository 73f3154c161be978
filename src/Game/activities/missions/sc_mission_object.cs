/*
 * Starts a prop's eating animation and silences its sound when the script passes DogEat; every
 * other value is ignored.
 */
namespace Quayside.Game;

/// <summary>A mission prop that reacts to the script.</summary>
public sealed class sc_mission_object : Behaviour
{
    const int Eating = 1;

    public Animator animator = null!;
    public SoundSource audio_source = null!;

    public void Function(EnumMissionObject _doing)
    {
        if (_doing != EnumMissionObject.DogEat) return;
        animator.SetInt("doing", Eating);
        audio_source.Stop();
    }
}
