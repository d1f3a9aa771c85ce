using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Playthrough;

/// <summary>Whole battles and campaigns, played by the scripted player. The same arguments always give the same reports.</summary>
public static class Playthroughs
{
    private const int TriesPerMission = 3;

    /// <summary>A game whose player has won so many missions and spent the winnings; no battle is loaded yet.</summary>
    public static TestGame Veteran(int missionsWon, int seed)
    {
        var game = new TestGame(seed);
        using var oneFlush = Prefs.Batch();
        LoadingScript.PolicyChecker.Approve();
        game.World.Scenes.Load(LoadingScript.LoadSceneName);

        Prefs.Write(DataHolder.TUTORIAL_STAGE, DataHolder.LessonsDone);
        Prefs.Write("tutorial_about_gold_unit", 1);
        Prefs.Write("last_plot_shown", missionsWon);
        game.Profile.SetEncyclopediaProgress(MonsterTemplates.Kinds.Count);
        Steward.PlayThrough(game.Profile, missionsWon);
        return game;
    }

    /// <summary>One mission, with what a player would have by then, against monsters with so many times their hit points.</summary>
    public static BattleReport Mission(int mission, int seed, bool idle = false, float strength = 1)
    {
        using var game = Veteran(mission - 1, seed);
        var player = new ScriptedPlayer(game.EnterBattle(mission)) { IsIdle = idle, UsesSupplies = strength == 1 };
        UnitPoolSpawner.Link!.HpModifier *= strength;
        return player.Play();
    }

    /// <summary>How many times their hit points a mission's monsters could have before the player, using no supplies, loses.</summary>
    public static float Margin(int mission, int seed)
    {
        const int Bisections = 6;
        float won = 0.5f, lost = 8;
        for (var step = 0; step < Bisections; step++)
        {
            var strength = MathF.Sqrt(won * lost);
            (won, lost) = Mission(mission, seed, strength: strength).IsWon ? (strength, lost) : (won, strength);
        }

        return won;
    }

    /// <summary>A random level, started from its window.</summary>
    public static BattleReport Random(RandomChoices choices, int seed, bool idle = false)
    {
        using var game = Veteran(choices.MissionsWon, seed);
        game.EnterMenu().OpenRandomLevel(choices.Waves, choices.Size, choices.Difficulty, choices.Resources)
            .StartRandomLevel(choices.IsWinter);
        return new ScriptedPlayer(game) { IsIdle = idle }.Play();
    }

    /// <summary>Every battle of a campaign from a fresh profile, which ends early at a mission that is lost three times.</summary>
    public static IEnumerable<(int Mission, BattleReport Report)> Campaign(int seed)
    {
        using var game = TestGame.AtFirstStart(seed);
        foreach (var battle in Campaign(game))
            yield return battle;
    }

    /// <summary>
    /// The campaign played in a game at its first start. Each battle is given once the lesson that follows it has been taken and
    /// the winnings spent.
    /// </summary>
    public static IEnumerable<(int Mission, BattleReport Report)> Campaign(TestGame game)
    {
        LoadingScript.PolicyChecker.Approve();
        game.AwaitScene();
        foreach (var level in game.Catalogue.MyMissions.Select(mission => mission.Level))
        {
            for (var tries = 0; tries < TriesPerMission && game.Profile.GetStarsFromMission(level) == 0; tries++)
            {
                var report = new ScriptedPlayer(game.EnterBattle(level)).Play();
                if (game.Profile.GetStarsFromMission(level) > 0 && Prefs.ReadInt(DataHolder.TUTORIAL_STAGE) < DataHolder.LessonsDone)
                    game.EnterMenu().FollowLesson();

                Steward.Spend(game.Profile);
                yield return (level, report);
            }

            if (game.Profile.GetStarsFromMission(level) == 0)
                yield break;
        }
    }
}
