/*
 * Holds each tween from its construction until the end of the first Advance that finds it over or
 * nested. Stopping only marks a tween, so callbacks may stop or make tweens during the pass. A
 * nested tween is dropped because its sequence seeks it instead.
 */
namespace Wardkeep.Engine.Tweens;

/// <summary>Advances a world's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Drives(IDestroyable target) => tweens.Exists(tween => tween.IsRunning && tween.Belongs(target));

    public void StopAll() => tweens.ForEach(static tween => tween.Stop());

    public void StopAll(IDestroyable target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Belongs(target))
                tween.Stop();
        }
    }

    public void Advance(World world)
    {
        // Tweens made by callbacks in this pass lie beyond the count and first advance in the next
        // one.
        for (int index = 0, count = tweens.Count; index < count; index++)
        {
            var tween = tweens[index];
            if (tween.IsNested)
                continue;

            try
            {
                tween.Advance(tween.IsOnRealClock ? world.Time.RealDelta : world.Time.Delta);
            }
            catch (Exception fault)
            {
                tween.Stop();
                world.Report(fault);
            }
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }
}
