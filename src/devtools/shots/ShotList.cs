/*
 * Joins the shots of the other classes into the one list that ShotsCommand filters and takes in
 * order, tours first. A tour becomes a shot of the same name that runs its Walk. Both properties
 * build their list anew at each read.
 */
using Wardkeep.DevTools.Balance;
using Wardkeep.DevTools.Sandbox;

namespace Wardkeep.DevTools.Shots;

/// <summary>Everything that ./dev shots can render.</summary>
public static class ShotList
{
    /// <summary>The screens that a player reads.</summary>
    public static IEnumerable<Tour> Tours =>
        [.. StartShots.All, .. StoreShots.All, .. MenuShots.All, .. BattleScreenShots.All, .. GuideShots.All];

    public static IEnumerable<Shot> All =>
    [
        .. Tours.Select(tour => new Shot(tour.Name, tour.Walk)),
        .. BuildingShots.All,
        .. MonsterShots.All,
        .. PortraitShots.All,
        .. DrawingShots.All,
        .. MapShots.All,
        .. EffectShots.All,
        .. FightShots.All,
        BalanceShot.Shot,
        SandboxScene.Shot,
    ];
}
