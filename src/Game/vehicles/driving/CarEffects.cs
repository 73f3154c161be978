namespace Quayside.Game;

public sealed class CarSounds
{
    public SoundSource? nitro, switchGear;
}

public sealed class CarParticles
{
    /// <summary>The tyres smoke.</summary>
    public bool bake_particles;

    /// <summary>One tyre's smoke and sound.</summary>
    public Template? brakeParticlePerfab;

    /// <summary>The nitro's flames.</summary>
    public Particles? shiftParticle1, shiftParticle2;
}
