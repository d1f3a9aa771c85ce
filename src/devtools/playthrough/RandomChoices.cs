namespace Wardkeep.DevTools.Playthrough;

/// <summary>How far a player has come, and what it chooses in the random level's window, each choice from 0 to 2.</summary>
public readonly record struct RandomChoices(int MissionsWon, int Waves, int Size, int Difficulty, int Resources, bool IsWinter)
{
    private const int FirstOffered = 9, FirstWinter = 29, Missions = 54;

    public bool IsHard => (RelativeDifficulty)Difficulty == RelativeDifficulty.Hard;

    public static RandomChoices Draw(Dice dice)
    {
        var won = dice.Range(FirstOffered, Missions + 1);
        return new(won, Any(), Any(), Any(), Any(), IsWinter: won >= FirstWinter && Any() > 0);

        int Any() => dice.Range(0, 3);
    }

    public override string ToString() =>
        $"{MissionsWon} won, {(RelativeDifficulty)Difficulty} w{Waves} s{Size} r{Resources}{(IsWinter ? " winter" : "")}";
}
