/*
 * Checks which music follows which, and that it does not repeat itself. MusicOrder is asked
 * directly in two tests, a running battle is followed in the third, and the menu clip is compared
 * sample by sample in the last. For the ten-minute test NotesOfBattle lays the chosen pieces end
 * to end on one time line, and LikenessToEarlier weighs each minute of it against everything
 * before.
 */
namespace Wardkeep.Tests.Content;

public sealed class MusicTests
{
    private const float BattleSeconds = 600;
    private const float Minute = 60;

    // Notes this close in time are heard as together.
    private const float Together = 0.02f;

    [Theory]
    [InlineData(false, 420)]
    [InlineData(false, 120)]
    [InlineData(true, 420)]
    [InlineData(true, 120)]
    public void A_ten_minute_battle_never_hears_the_same_minute_twice(bool isWinter, float lateWavesFrom)
    {
        var notes = NotesOfBattle(new MusicOrder(isWinter ? BattleScores.Winter : BattleScores.Summer), lateWavesFrom);
        // The first minute has nothing before it, so the comparison starts at 60 and ends with the
        // minute from 540.
        for (var from = Minute; from < BattleSeconds; from += Minute)
            Assert.InRange(LikenessToEarlier(notes, from), 0, 0.9f);
    }

    [Fact]
    public void The_late_waves_call_for_driving_pieces_but_every_piece_is_heard_before_one_comes_back()
    {
        var order = new MusicOrder(BattleScores.Summer);
        // Next moves the order on, so ToList must run these calls now, before the extra one below.
        var heard = Enumerable.Range(0, BattleScores.Summer.Count).Select(index => order.Next(isLate: index is 1 or 2)).ToList();
        var again = order.Next(isLate: true);

        Assert.Equal([false, true, true, false], heard.Take(4).Select(piece => piece.IsDriving));
        Assert.Equal(BattleScores.Summer.Count, heard.Distinct().Count());
        // heard[1] was the first driving piece, so it is the one that has rested longest.
        Assert.Equal(heard[1], again);
    }

    [Fact]
    public void The_battle_moves_on_to_another_piece_of_its_season_and_leaves_the_victory_alone()
    {
        using var game = TestGame.InBattle(mission: 30).Click("Pause");
        var player = game.Find<BattleMusicPlayer>();
        var first = player.Playing!;

        game.Run(first.Seconds + 1);
        var second = player.Playing!;
        var music = new List<string>();
        // Listening starts once the second piece is playing, so the last name collected shows that
        // no battle piece followed the victory music.
        game.World.Audio.Played += sound => music.AddRange(sound.Bus == Sound.MusicBus ? [sound.Name] : []);
        game.WinBattle().Run(second.Seconds + 1);

        Assert.Equal([false, false, false], [first.IsDriving, second.IsDriving, first == second]);
        Assert.Subset(BattleScores.Winter.Except(BattleScores.Summer).ToHashSet(), new HashSet<MusicPiece> { first, second });
        Assert.Equal("WinMusic", music[^1]);
    }

    [Fact]
    public void The_menu_waltz_ends_otherwise_than_it_answered_before()
    {
        var clip = SoundLibrary.All.Single(sound => sound.Name == "MainMenuMusic").Clip;
        var bars = clip.Length / 32;
        Assert.InRange(Correlation(clip.Left.AsSpan(8 * bars, 8 * bars), clip.Left.AsSpan(24 * bars, 8 * bars)), -1, 0.5f);
    }

    /// <summary>The notes of the pieces as the battle chooses them, its late waves coming at the time given.</summary>
    private static List<MusicNote> NotesOfBattle(MusicOrder order, float lateWavesFrom)
    {
        List<MusicNote> notes = [];
        // Lateness is judged where a piece starts: with late waves from 120, a piece begun at 119
        // is still an early one. A piece needs a length above zero, or the loop would not end.
        for (var start = 0f; start < BattleSeconds;)
        {
            var piece = order.Next(isLate: start >= lateWavesFrom);
            notes.AddRange(BattleScores.NotesOf(piece).Select(note => note with { Seconds = start + note.Seconds }));
            start += piece.Seconds;
        }

        return notes;
    }

    /// <summary>
    /// The greatest share of a minute's notes, by strength, that were heard before at one same distance in time: 1 for a
    /// minute heard before, whatever its start.
    /// </summary>
    private static float LikenessToEarlier(List<MusicNote> notes, float from)
    {
        var earlier = notes.Where(note => note.Seconds < from).ToLookup(note => (note.Instrument, note.Key), note => note.Seconds);
        var minute = notes.Where(note => note.Seconds >= from && note.Seconds < from + Minute).ToList();
        // From 60, distances reach 120 seconds, which is slot 6000, so 6001 slots are needed.
        var byDistance = new float[(int)((from + Minute) / Together) + 1];
        foreach (var note in minute)
        {
            // A note of gain 0.5 that was also heard 90 seconds before adds 0.5 to slot 4500.
            foreach (var seconds in earlier[(note.Instrument, note.Key)])
                byDistance[(int)MathF.Round((note.Seconds - seconds) / Together)] += note.Gain;
        }

        return byDistance.Max() / minute.Sum(note => note.Gain);
    }

    /// <summary>
    /// Dividing by the strength of both makes loudness irrelevant: 1 is the same shape, -1 the same
    /// turned upside down.
    /// </summary>
    private static float Correlation(ReadOnlySpan<float> some, ReadOnlySpan<float> other)
    {
        var (both, someSquared, otherSquared) = (0.0, 0.0, 0.0);
        for (var index = 0; index < some.Length; index++)
            (both, someSquared, otherSquared) = (both + some[index] * other[index], someSquared + some[index] * some[index], otherSquared + other[index] * other[index]);

        return (float)(both / Math.Sqrt(someSquared * otherSquared));
    }
}
