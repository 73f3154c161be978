namespace Quayside.Engine;

/// <summary>Advances the running animators of a world, in the order in which they started.</summary>
sealed class AnimationSystem(World world)
{
    readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (animator.IsListed) return;
        animator.IsListed = true;
        animators.Add(animator);
    }

    public void Step(float seconds)
    {
        animators.RemoveAll(static animator => !(animator.IsListed = animator.IsRunning));

        // An event may spawn or destroy an animated object, so the list is walked by position.
        for (int i = 0; i < animators.Count; i++)
        {
            try
            {
                if (animators[i].IsRunning) animators[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                world.Report(animators[i], exception);
            }
        }
    }
}
