namespace Wardkeep.Game.Battle;

/// <summary>A hare that, while it runs, may escape a hit by leaping ahead in time.</summary>
public sealed class TimeBunny : UnitBase
{
    private const float EchoSeconds = 1;
    private const float EchoCatchUpSeconds = 0.1f;

    public string effectSound { get; init; } = "";

    /// <summary>The seconds of running that a leap skips.</summary>
    public float TimeJump { get; init; }
    public float EvasionChance { get; init; }

    public override void Init(UnitStats stats, float hpModifier, int waveNum, WalkAlignment walkAlignment, int idInWave, bool useHpmodifer)
    {
        base.Init(stats, hpModifier, waveNum, walkAlignment, idInWave, useHpmodifer);
        MyTarget!.EvasionChance = EvasionChance;
    }

    public override void FollowPath()
    {
        base.FollowPath();
        MyTarget!.EvasionChance = EvasionChance;
    }

    public override void StopMovement()
    {
        base.StopMovement();
        MyTarget!.EvasionChance = 0;
    }

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        EvadeEvent += Leap;
    }

    protected override void UnSubscribeToEvents()
    {
        base.UnSubscribeToEvents();
        EvadeEvent -= Leap;
    }

    private void Leap()
    {
        // Slices come fifty to the second: a leap for each would carry a poisoned hare the whole length of the road.
        if (!IsWalking || MyTarget is Target { IsTakingSlice: true })
            return;

        var echo = EffectsVisualManager.Link?.ShowEffect(UnitTypes.TimeBunny, Transform.Position, timeToAutoCollect: EchoSeconds).Transform;
        echo?.Rotation = Transform.Rotation;
        Sound.PlayAt(effectSound, Transform.Position);

        Owner.Require<PathFollower>().Skip(TimeJump);
        echo?.MoveTo(Transform.Position, EchoCatchUpSeconds);
        echo?.TurnTo(Transform.Rotation, EchoCatchUpSeconds);
    }
}
