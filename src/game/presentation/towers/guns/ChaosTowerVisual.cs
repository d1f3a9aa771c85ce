/*
 * Runs a three-step stroke on one glide: back, forward, then the shot. Only the latest shot is
 * kept in sliding, and a new attack fires an unfinished one early.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>A rune barrel that slides back, then forward, and fires at the end of its stroke.</summary>
public sealed class ChaosTowerVisual : TowerVisual
{
    public const float startPoint = 0.8724618f;
    private const float prePoint = 0.526f;
    private const float shootPoint = 1.038f;
    private const float animateTime = 0.05f;

    private readonly Glide slide;
    private TowerShot? sliding;

    public ChaosTowerVisual(Transform barrel) => slide = AddGlide(barrel);

    protected override void Shoot(IAttacker attacker, ITarget target)
    {
        if (sliding is { IsUnderWay: true })
        {
            // Ends the old shot here so that AdvanceShots cannot fire it a second time, and
            // StartShot can reuse it.
            sliding.IsUnderWay = false;
            ShootOnce(attackPoint, sliding.Attacker, sliding.Target);
        }

        sliding = StartShot(attacker, target);
    }

    protected override float? ShootCoroutine(TowerShot shot)
    {
        switch (shot.Step)
        {
            case 0:
                slide.Set(slide.Value with { Z = startPoint });
                slide.To(slide.Value with { Z = prePoint }, animateTime, Ease.Linear);
                return animateTime;
            case 1:
                slide.To(slide.Value with { Z = shootPoint }, animateTime, Ease.Linear);
                // Measured from the start of the shot, so a late frame adds no delay: at age 0.06
                // the wait is 0.1 - 0.06 = 0.04 seconds.
                return 2 * animateTime - shot.Age;
            default:
                ShootOnce(attackPoint, shot.Attacker, shot.Target);
                return Done;
        }
    }
}
