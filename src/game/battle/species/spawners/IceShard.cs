namespace Wardkeep.Game.Battle;

/// <summary>A shard that grows into a guardian as whole as itself. Its hit points count blows, so no difficulty scales them.</summary>
public sealed class IceShard : UnitBase
{
    public float SpawnDelay { get; init; } = 5;

    /// <summary>The lane of the grown guardian.</summary>
    public WalkAlignment WalkAlignment { get; set; }

    public override void Init(UnitStats stats, float hpModifier, int waveNum, WalkAlignment walkAlignment, int idInWave, bool useHpmodifer)
    {
        WalkAlignment = walkAlignment;
        base.Init(stats, hpModifier, waveNum, walkAlignment, idInWave, useHpmodifer: false);
    }

    public override void SpawnEnd()
    {
        base.SpawnEnd();
        StartRoutine(GrowLater());
    }

    public void Spawn()
    {
        if (SpawnKin(Children[0], Transform.Position, Transform.Rotation, WalkAlignment) is { } grown)
            grown.MyTarget!.HP = grown.MaxHP * (HP / MaxHP);

        ForceKill();
    }

    private IEnumerator<Wait> GrowLater()
    {
        yield return Wait.Seconds(SpawnDelay);
        (UnitVisual as IceShardVisual)?.SpawnIceGuardianS();
    }
}
