using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Playthrough;

/// <summary>Whole battles and campaigns, played by the scripted player. The same arguments always give the same reports.</summary>
public static class Playthroughs
{
    private const int TriesPerMission = 3;
    private const int LessonsDone = 3;

    /// <summary>A game whose player has won so many missions and spent the winnings; no battle is loaded yet.</summary>
    public static TestGame Veteran(int missionsWon, int seed)
    {
        var game = new TestGame(seed);
        using var oneFlush = Prefs.Batch();
        LoadingScript.PolicyChecker.Approve();
        game.World.Scenes.Load(LoadingScript.LoadSceneName);

        Prefs.Write(DataHolder.TUTORIAL_STAGE, LessonsDone);
        Prefs.Write("tutorial_about_gold_unit", 1);
        game.Profile.SetEncyclopediaProgress(MonsterTemplates.Kinds.Count);
        Steward.PlayThrough(game.Profile, missionsWon);
        return game;
    }

    /// <summary>One mission, with what a player would have by then.</summary>
    public static BattleReport Mission(int mission, int seed, bool idle = false)
    {
        using var game = Veteran(mission - 1, seed);
        return new ScriptedPlayer(game.EnterBattle(mission)) { IsIdle = idle }.Play();
    }

    /// <summary>Every battle of a campaign from a fresh profile, which ends early at a mission that is lost three times.</summary>
    public static IEnumerable<(int Mission, BattleReport Report)> Campaign(int seed)
    {
        using var game = TestGame.AtFirstStart(seed);
        LoadingScript.PolicyChecker.Approve();
        game.AwaitScene();
        foreach (var level in game.Catalogue.MyMissions.Select(mission => mission.Level))
        {
            for (var tries = 0; tries < TriesPerMission && game.Profile.GetStarsFromMission(level) == 0; tries++)
            {
                yield return (level, new ScriptedPlayer(game.EnterBattle(level)).Play());
                if (game.Profile.GetStarsFromMission(level) > 0 && Prefs.ReadInt(DataHolder.TUTORIAL_STAGE) < LessonsDone)
                    game.EnterMenu().FollowLesson();

                Steward.Spend(game.Profile);
            }

            if (game.Profile.GetStarsFromMission(level) == 0)
                yield break;
        }
    }
}
