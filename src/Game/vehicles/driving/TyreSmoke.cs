namespace Quayside.Game;

/// <summary>The rows of the game's table of wheel effects.</summary>
public enum EnumWheelGround { other, sand, water, grass }

/// <summary>The smoke and the noise of one tyre.</summary>
public sealed class TyreSmoke
{
    const float ScreechSlip = 0.5f, SkidSlip = 0.6f;
    const float LeastSkidSpeed = 1f, LeastDustSpeed = 5f;
    const float RollingVolume = 0.5f;
    const float FadeRate = 10f;

    readonly Particles particles;
    readonly SoundSource audio;

    public TyreSmoke(Node _node)
    {
        particles = _node.Require<Particles>();
        audio = _node.Require<SoundSource>();
        particles.Emitting = false;
    }

    public void Limit(int _budget) => (particles.MaxCount, particles.Rate) = (_budget, _budget / 2);

    /// <summary>Shows what a tyre does on its ground: raise dust, skid, or roll quietly.</summary>
    /// <param name="_skid_volume">Null for a tyre that does not screech.</param>
    /// <param name="_may_smoke">False keeps the smoke from starting, to save particles.</param>
    public void Follow(Wheel _wheel, HitGround _ground, float _speed, bool _brake, float? _skid_volume, bool _may_smoke)
    {
        float slip = MathF.Abs(_wheel.SidewaysSlip);
        if ((_brake || slip > ScreechSlip) && _speed > LeastSkidSpeed) audio.Clip = _ground.brakeSound;
        else if (!audio.IsPlaying) audio.Clip = _ground.groundSound;
        particles.StartColor = _ground.brakeColor;

        if (_ground.grounded && _speed > LeastDustSpeed && !_brake) Start(RollingVolume, _may_smoke);
        else if ((_brake || slip > SkidSlip) && _speed > LeastSkidSpeed && _skid_volume is { } volume) Start(volume, _may_smoke);
        else Fade();
    }

    public void Fade()
    {
        particles.Emitting = false;
        audio.Volume = Maths.Lerp(audio.Volume, 0, FadeRate * audio.World.Time.Delta);
        if (audio.Volume < WheeledControl.Inaudible) audio.Stop();
    }

    void Start(float _volume, bool _may_smoke)
    {
        particles.Emitting |= _may_smoke;
        audio.Volume = _volume;
        if (!audio.IsPlaying) audio.Play();
    }
}
