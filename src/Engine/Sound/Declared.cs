/*
 * Outlines the sound types; here a step does nothing.
 */
namespace Quayside.Engine;

public sealed class Audio(World world)
{
    internal World World => world;
    internal void Step() { }
}

public sealed class SoundClip;
public sealed class SoundSource : Component;
