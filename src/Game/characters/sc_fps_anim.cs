namespace Quayside.Game;

/// <summary>Sits on a first-person weapon model and receives the events of its clips.</summary>
public sealed partial class sc_fps_anim : Behaviour
{
    public SoundSource? audio_source;
    public SoundClip? sound_clipin, sound_clipout, sound_clipforce, sound_boltin, sound_boltout;
    public Node shot_point = null!;
    /// <summary>Where the holder of the models moves to while sighting.</summary>
    public Vector3 zoom_position;
    public bool muzzle_flash = true;

    public void ClipIn() => Play(sound_clipin);

    public void ClipOut() => Play(sound_clipout);

    public void ClipForce() => Play(sound_clipforce);

    public void BoltIn() => Play(sound_boltin);

    public void BoltOut() => Play(sound_boltout);

    public void AnimDefault() => Node.Get<Animator>()?.SetInt("anim", 0);

    void Play(SoundClip? _clip)
    {
        if (_clip is not null) audio_source?.Play(_clip);
    }
}
