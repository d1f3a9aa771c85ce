/*
 * Waits after spawning, then tells the visual to start hatching. SpawnSpiderlings puts out one
 * unit for each entry in Children and ends the egg with ForceKill.
 */
namespace Wardkeep.Game.Battle;

/// <summary>An egg, which hatches unless it is broken in time. Its hit points count blows, so no difficulty scales them.</summary>
public sealed class EggBase : UnitBase
{
    public float SpawnDelay { get; init; } = 5;
    public float SpawnDelayScatter { get; init; } = 1;
    public float SpawnScatter { get; init; }

    public override void Init(
        UnitStats stats, float hpModifier, int waveNum, WalkAlignment walkAlignment, int idInWave, bool useHpmodifer) =>
        base.Init(stats, hpModifier, waveNum, walkAlignment, idInWave, useHpmodifer: false);

    public override void SpawnEnd()
    {
        base.SpawnEnd();
        StartRoutine(HatchLater());
    }

    public void SpawnSpiderlings()
    {
        for (var child = 0; child < Children.Length; child++)
        {
            var (sine, cosine) = MathF.SinCos(Chance.Value * MathF.Tau);
            // The square root spreads the young evenly over an upright disc instead of crowding
            // its centre: a draw of 0.25 lands at half of SpawnScatter.
            var scatter = new Vector3(cosine, sine, 0) * MathF.Sqrt(Chance.Value) * SpawnScatter;
            SpawnUnit(Transform.Position + scatter, child, Utilities.GetRandomValue(WalkAlignment.Center));
        }

        ForceKill();
    }

    private IEnumerator<Wait> HatchLater()
    {
        // The defaults give a wait between 4 and 6 seconds.
        yield return Wait.Seconds(SpawnDelay + Chance.Range(-SpawnDelayScatter, SpawnDelayScatter));
        (UnitVisual as EggVisual)?.SpawnSpiderlings();
    }
}
