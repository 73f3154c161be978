namespace Quayside.Game;

/// <summary>Plays tracks at random, or removes its object when the music is turned off.</summary>
public sealed class musicScript : Behaviour
{
    public bool fight;
    public SoundClip[] musicClips = [], musicClipsFight = [];

    SoundSource audio_source = null!;

    protected override void FirstFrame()
    {
        audio_source = Node.Require<SoundSource>();
        int volume = Store.GetInt(OptionKeys.MusicVolume);
        if (volume == 0) Node.Destroy();
        else audio_source.Volume = volume / 100f;
    }

    protected override void Update()
    {
        if (!audio_source.IsPlaying) audio_source.PlayOneOf(fight ? musicClipsFight : musicClips);
    }
}
