namespace Wardkeep.Game.UI;

// Remembers whether the last battle was won, since only a winner is asked for a rating.
public sealed partial class VotePanel
{
    public const string LAST_GAME_WIN_KEY = "LAST_GAME_WIN_KEY";

    public static void StartGame() => RecordLastBattle(won: false);

    public static void WinGame() => RecordLastBattle(won: true);

    private static void RecordLastBattle(bool won)
    {
        Prefs.Write(LAST_GAME_WIN_KEY, won);
        Prefs.Flush();
    }
}
