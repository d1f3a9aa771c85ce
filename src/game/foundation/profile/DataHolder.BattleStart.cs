/*
 * Combines the current mission, the castle's upgrade levels and the tuning database into the two
 * values that SearchComplete broadcasts at the start of a battle. GetEnergyGeneratorStartData
 * gives the souls, energy and difficulty, and needs a mission; GetMissionCastleData gives the
 * castle's own values and needs none. Both only read the profile, so they can be called again
 * without changing it.
 */
using static Wardkeep.Game.Foundation.CastleUpgrades;

namespace Wardkeep.Game.Foundation;

/// <summary>Turns the mission and the castle's upgrades into the values with which a battle starts.</summary>
public sealed partial class DataHolder
{
    private const int startCastleHp = 5000;
    private const int UnbalancedFactor = 100;

    /// <summary>False gives a battle a hundred times its souls and energy, for trying things out.</summary>
    public bool IsBalanced { get; set; } = true;
    public int StartCastleHp => startCastleHp;

    public void SearchComplete()
    {
        // GetEnergyGeneratorStartData throws without a mission, so this check must come first;
        // nothing is sent then, not even the flask and shield counts.
        if (Mission is null)
        {
            Log.Error("mission is null");
            return;
        }

        Messenger<GeneratorStartData, CastleData>.Broadcast(
            GameEvents.SetStartStats, GetEnergyGeneratorStartData(), GetMissionCastleData(), MessengerMode.DONT_REQUIRE_LISTENER);
        // Change announces these counts only when they alter, so they are repeated here for
        // listeners that have heard no change yet.
        Announce(GameEvents.HP_FLASK_UPDATE, playerHpFlask);
        Announce(GameEvents.SHIELD_UPDATE, playerShields);
    }

    public CastleData GetMissionCastleData()
    {
        var tuning = CastleTuning;
        // From level 2 the infinity bonus replaces that of level 1 instead of joining it: level 3
        // gives twice HpIncreaseInfinityLevel and no HpIncreaseStartUpgrade.
        var centreBonus = infinityCastleUpgradeLevel switch
        {
            0 => 0,
            1 => (int)(startCastleHp * tuning.HpIncreaseStartUpgrade),
            _ => (int)(startCastleHp * tuning.HpIncreaseInfinityLevel * (infinityCastleUpgradeLevel - 1)),
        };
        var regen = GetCastleUpgradeLevel(CastleUpgradeRegen);
        // Tables hold the first level at index 0. Level 0 asks for index -1, which
        // ElementAtOrDefault answers with the type's default, whereas TimeCalmArray is indexed
        // directly and needs the clamp; levels 0 and 1 therefore share its first entry.
        return new CastleData(
            Hp: startCastleHp + centreBonus + (int)(tuning.HpIncrease * startCastleHp * GetCastleUpgradeLevel(CastleUpgradeHpUp)),
            Reflect: tuning.ReflectValue.ElementAtOrDefault(GetCastleUpgradeLevel(CastleUpgradeReflect) - 1),
            TimeCalm: tuning.TimeCalmArray[Math.Max(regen - 1, 0)],
            Regeneration: regen > 0 ? tuning.Regeneration : 0,
            TowerType: tuning.Towers.ElementAtOrDefault(GetCastleUpgradeLevel(CastleUpgradeTowers) - 1));
    }

    public GeneratorStartData GetEnergyGeneratorStartData()
    {
        var mission = Mission ?? throw new InvalidOperationException("No mission is set.");
        var tuning = CastleTuning;
        // The centre adds souls at level 1 exactly; from level 2 it adds energy instead.
        var souls = mission.StartSouls
            + (infinityCastleUpgradeLevel == 1 ? tuning.EssenceIncreaseInfinityLevel1 : 0)
            + GetCastleUpgradeLevel(CastleUpgradeEssence) * tuning.EssenceIncrease;
        // Both bonuses are shares of the mission's own energy and do not compound. Centre level 3
        // counts twice, levels 0 and 1 not at all.
        var energy = mission.StartEnergy
            + mission.StartEnergy * tuning.EnergyIncreaseIncreaseInfinityLevel * Math.Max(infinityCastleUpgradeLevel - 1, 0)
            + mission.StartEnergy * GetCastleUpgradeLevel(CastleUpgradeStartResources) * tuning.EnergyIncrease;
        var factor = IsBalanced ? 1 : UnbalancedFactor;
        return new GeneratorStartData(souls * factor, energy * factor, mission.Difficulty);
    }
}
