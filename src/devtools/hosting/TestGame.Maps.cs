namespace Wardkeep.DevTools.Hosting;

// Battles on maps that belong to no mission.
public sealed partial class TestGame
{
    /// <summary>Enters a battle on any map, as a random level with the start values and the waves of a campaign mission.</summary>
    public TestGame EnterBattleOn(MapData map, int wavesOf = 1)
    {
        var model = Catalogue.GetMission(wavesOf)!;
        Profile.Mission = new Mission
        {
            Level = MapLoader.RandomLevel,
            Difficulty = model.Difficulty,
            StartEnergy = model.StartEnergy,
            StartSouls = model.StartSouls,
        };
        Profile.RandomLevelData = map;
        Profile.RandomLevelSpawnData = Catalogue.GetLevelData(wavesOf);
        LoadingScript.Link.LoadBattleScene();
        return AwaitScene();
    }
}
