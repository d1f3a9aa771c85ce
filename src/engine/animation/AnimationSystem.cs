namespace Wardkeep.Engine.Animation;

/// <summary>Advances a world's animators, in the order in which they were switched on.</summary>
internal sealed class AnimationSystem
{
    private readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animator.IsListed)
            animators.Add(animator);

        animator.IsListed = true;
    }

    public void Advance(World world)
    {
        // What a clip event spawns starts with the next frame.
        var count = animators.Count;
        for (var index = 0; index < count; index++)
        {
            var animator = animators[index];
            try
            {
                if (animator.IsRunning)
                    animator.Advance(animator.UsesRealTime ? world.Time.RealDelta : world.Time.Delta);
            }
            catch (Exception fault)
            {
                world.Report(fault);
            }
        }

        animators.RemoveAll(static animator =>
        {
            animator.IsListed = animator.IsRunning;
            return !animator.IsListed;
        });
    }
}
