using Wardkeep.DevTools.Sandbox;

namespace Wardkeep.DevTools.Shots;

/// <summary>Everything that ./dev shots can render.</summary>
public static class ShotList
{
    public static IEnumerable<Shot> All =>
    [
        .. StartShots.All,
        .. StoreShots.All,
        .. MenuShots.All,
        .. BattleScreenShots.All,
        .. GuideShots.All,
        .. BuildingShots.All,
        .. MonsterShots.All,
        .. PortraitShots.All,
        .. DrawingShots.All,
        .. MapShots.All,
        .. EffectShots.All,
        .. FightShots.All,
        SandboxScene.Shot,
    ];
}
