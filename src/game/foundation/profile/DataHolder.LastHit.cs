namespace Wardkeep.Game.Foundation;

/// <summary>The monster that felled the castle, remembered so that the next attempt can single it out.</summary>
public sealed partial class DataHolder
{
    private const int RepeatsBeforeHint = 3;

    private LastHitUnitData lastHitUnitData;

    public LastHitUnitData GetLastHitUnitData => lastHitUnitData;
    public bool HasLastHitUnit => Mission is { Level: >= 0 } mission && mission.Level == lastHitUnitData.Mission;

    public static bool HasDefeatHint(UnitTypes type) => type is UnitTypes.Spiderling or UnitTypes.FlyingHead
        or UnitTypes.IceGuardianS or UnitTypes.IceGuardianM or UnitTypes.IceGuardianL or UnitTypes.IceGuardianXL;

    /// <summary>Records a defeat. True when the same kind has won often enough that the player should get its hint.</summary>
    public bool LoseWithLastHit(UnitTypes type, int unitLevel, int waveIndex, int idInWave)
    {
        SetLastHitUnitData(type, unitLevel, waveIndex, Mission?.Level ?? -1, idInWave);
        SaveLastHitUnit();
        Save();
        if (lastHitUnitData.LosesCount < RepeatsBeforeHint)
            return false;

        lastHitUnitData.LosesCount = 0;
        return HasDefeatHint(type);
    }

    public void SetLastHitUnitData(UnitTypes type, int unitLevel, int waveIndex, int level, int idInWave)
    {
        var repeats = type == lastHitUnitData.UnitType ? lastHitUnitData.LosesCount + 1 : 0;
        lastHitUnitData = new LastHitUnitData(type, unitLevel, idInWave, waveIndex, level, repeats);
    }

    public void ClearLastHitUnitData() => lastHitUnitData = new LastHitUnitData(UnitTypes.All, -1, -1, -1, -1, 0);
}
