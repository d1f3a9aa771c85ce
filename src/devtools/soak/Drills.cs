namespace Wardkeep.DevTools.Soak;

/// <summary>The ordeals that a session is put through. Each ends in an exception if the game does not stand it.</summary>
public static class Drills
{
    public const int InputsPerSession = 2500;

    private const int InputsBetweenProofs = 500;
    private const int InputsPerVisit = 100;
    private const int JunkMissionsWon = 3;

    /// <summary>Random input, from a first start or from anywhere in the campaign.</summary>
    public static void Play(Session session)
    {
        var anywhere = session.Dice.Range(1, session.Game.Catalogue.MyMissions.Length + 1);
        var missionsWon = session.Pick([0, 0, 1, 2, anywhere, anywhere, anywhere, anywhere]);
        session.Launch(missionsWon);
        if (missionsWon > 0 && (missionsWon != anywhere || session.OneIn(2)))
            session.Restart(() => ForgetLessons(session, missionsWon));

        var player = new RandomPlayer(session);
        for (var done = 0; done < InputsPerSession; done += InputsBetweenProofs)
        {
            player.Play(InputsBetweenProofs);
            if (session.OneIn(5))
                new WayOn(session).FinishBattle();
            new WayOn(session).LeaveScene();
        }

        session.Restart();
    }

    /// <summary>Replaces one stored value. Everything else must survive, and the menu and a battle must work with what is left.</summary>
    public static void Spoil(Session session, string key, int seed)
    {
        var game = session.Game;

        // The store's draw is only stored and read at weekends, and the monster that felled the castle only matters in its mission.
        game.Calendar.Now = game.Calendar.Now.AddDays(DayOfWeek.Saturday - game.Calendar.Now.DayOfWeek);
        session.Launch(JunkMissionsWon);
        game.Profile.Mission = game.Catalogue.GetMission(1);
        game.Profile.LoseWithLastHit(UnitTypes.Titan, unitLevel: 0, waveIndex: 0, idInWave: 0);
        session.Restart(damagedKey: key, beforeLaunch: () =>
        {
            var junk = Junk.For(Prefs.ReadText(key, "1"), seed);
            session.Note($"store '{junk}' under {key}");
            Prefs.Write(key, junk);
            Prefs.Flush();
        });

        OpenEveryPanel(session);
        new RandomPlayer(session) { MayRestart = false }.Play(InputsPerVisit);
        new WayOn(session).LeaveScene();

        session.Restart();
        game.EnterBattle(1);
        new WayOn(session).FinishBattle();
        new WayOn(session).LeaveScene();
    }

    /// <summary>Plays on while no save can be written. A kill then finds the old progress, and a mended folder gets the new.</summary>
    public static void Jam(Session session)
    {
        var player = new RandomPlayer(session) { MayRestart = false };
        var isFirstStart = session.OneIn(3);

        // Permissions do not stop an administrator; a folder where a file should go stops anybody. The backup is written first.
        var file = isFirstStart || session.OneIn(2) ? FilePreferenceStore.BackupName : FilePreferenceStore.FileName;
        var obstacle = Path.Combine(session.Game.Folder, file + WholeFile.DraftSuffix);
        if (isFirstStart)
            Directory.CreateDirectory(obstacle);
        session.Launch(isFirstStart ? 0 : JunkMissionsWon);
        var saved = new Progress(session.Game.Profile);
        Directory.CreateDirectory(obstacle);

        player.Play(InputsBetweenProofs);
        new WayOn(session).LeaveScene();
        session.Restart(expected: saved);

        player.Play(InputsBetweenProofs);
        Directory.Delete(obstacle);
        Prefs.Flush();
        session.Restart();
    }

    /// <summary>Every key that a phone's player meets in the course of some random input.</summary>
    public static SortedSet<string> FindKeys()
    {
        SortedSet<string> keys = new(StringComparer.Ordinal);
        foreach (var missionsWon in (int[])[0, JunkMissionsWon])
        {
            using var session = new Session(missionsWon, new Tally());
            var preferences = session.Game.World.Preferences;
            preferences.Store = new KeySpy(preferences.Store, keys);
            session.Launch(missionsWon);
            new RandomPlayer(session) { MayRestart = false }.Play(InputsPerSession);
        }

        return keys;
    }

    /// <summary>Makes a lesson, the latest story and the monsters' introductions due again, whatever the player owns by now.</summary>
    private static void ForgetLessons(Session session, int missionsWon)
    {
        Prefs.Write(DataHolder.TUTORIAL_STAGE, session.Dice.Range(0, DataHolder.LessonsDone + 1));
        Prefs.Write(DataHolder.PLAYER_ENCYCLOPEDIA, 0);
        Prefs.Write("last_plot_shown", missionsWon - 1);
        Prefs.Remove("tutorial_about_gold_unit");
        session.Note($"go back to tutorial stage {Prefs.ReadInt(DataHolder.TUTORIAL_STAGE)}");
    }

    private static void OpenEveryPanel(Session session)
    {
        var hands = new Hands(session);
        session.Wait(1);
        foreach (var button in Control.Find().Where(control => control.Screen == "MenuPanel" && control.IsInReach))
        {
            hands.Click(button);
            session.Wait(1);
            session.Game.World.Interface.Draw();
            hands.Press(Key.Escape);
            session.Wait(1);
        }

        session.Game.Application.HasQuit = false;
    }
}
