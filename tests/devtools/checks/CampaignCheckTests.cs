/*
 * Checks the limit on mission numbers that the tabs of the missions panel set.
 */
using Wardkeep.DevTools.Checks;

namespace Wardkeep.Tests.DevTools;

public sealed class CampaignCheckTests
{
    [Fact]
    public void A_mission_beyond_the_last_tab_of_the_missions_panel_is_a_fault()
    {
        // The limit is worked out from the panel's own constants, so the test follows when they
        // change.
        var held = MissionsScreen.MostTabs * MissionsPanel.CountMissionPerTab;

        Assert.Empty(CampaignCheck.WithoutTab(Enumerable.Range(1, held)));
        Assert.Equal(
            [$"missions.yaml: level {held + 1}: has no tab in the missions panel, whose {MissionsScreen.MostTabs} tabs hold {held}"],
            CampaignCheck.WithoutTab([1, held + 1]).Select(fault => $"{fault}"));
    }
}
