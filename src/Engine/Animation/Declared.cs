/*
 * Ties an animation system to its world; stepping it changes nothing.
 */
namespace Quayside.Engine;

sealed class AnimationSystem(World world)
{
    internal World World => world;
    internal void Step(float seconds) { }
}

public sealed class Animator : Component;
