namespace Wardkeep.Tests.Content;

/// <summary>How loud the sounds of a battle are as a player hears them: clip level times volume, at the distance of the towers.</summary>
public sealed class SoundLevelTests
{
    // An effect whose loudest moment lies further under the music's mean level than this is lost in it.
    private const float Floor = -4;

    private static readonly Dictionary<string, Lazy<float>> MusicLevels = SoundLibrary.All.Where(sound => sound.Bus == Sound.MusicBus)
        .ToDictionary(sound => sound.Name, sound => new Lazy<float>(() => MeanLevel(sound.Clip) * sound.Volume));

    /// <summary>
    /// The battle opens on a view of the castle and the first build places, from higher up in a narrow window, and a player who
    /// builds at once hears the towers from there; the hardest pieces of either season may play over them.
    /// </summary>
    [Theory]
    [InlineData(1, 1920, 1080)]
    [InlineData(12, 1920, 1080)]
    [InlineData(20, 900, 1200)]
    [InlineData(31, 1280, 1024)]
    [InlineData(54, 2560, 1080)]
    public void Every_effect_is_heard_over_the_loudest_battle_music_from_anywhere_in_the_opening_view(int mission, int width, int height)
    {
        var (gain, pieces) = Opening(mission, new Resolution(width, height));
        var loudest = pieces.MaxBy(piece => MusicLevels[piece.Sound].Value)!.Sound;
        var music = MusicLevels[loudest].Value;
        var effects = SoundLibrary.All.Where(sound => sound.Bus == Sound.EffectsBus).ToList();
        var lost = effects.Select(sound => (sound.Name, Level: Loudness.Decibels(AsPlayed(sound) * gain / music)))
            .Where(sound => sound.Level < Floor).OrderBy(sound => sound.Level)
            .Select(sound => $"{sound.Name} {sound.Level:0.0} dB").ToList();

        Assert.True(lost.Count == 0,
            $"At a gain of {gain:0.00}, {lost.Count} of {effects.Count} effects are lost in {loudest}: {string.Join(", ", lost)}.");
    }

    /// <summary>Of two kinds of tower, the one that fires at least twice as often has the quieter shot and the quieter hit.</summary>
    [Theory]
    [InlineData("Gatling", "Crossbow")]
    [InlineData("Gatling", "Patron")]
    [InlineData("Synergy", "Sky")]
    [InlineData("Entropy", "Rocket")]
    [InlineData("Chaos", "Destroyer")]
    [InlineData("Poison", "Mortar")]
    [InlineData("Fire", "Earth")]
    public void A_tower_that_fires_faster_is_quieter(string faster, string slower)
    {
        Assert.True(2 * Rate(slower) <= Rate(faster), $"{faster} does not fire twice as often as {slower}.");
        foreach (var part in new[] { "Shot", "Hit" })
            Assert.True(AsPlayed(Named(faster + part)) < AsPlayed(Named(slower + part)), $"{faster}{part} is as loud as {slower}{part}.");
    }

    /// <summary>The least gain of a build place in the battle's first picture, and the pieces of its season.</summary>
    private static (float Gain, IReadOnlyList<MusicPiece> Pieces) Opening(int mission, Resolution window)
    {
        using var game = TestGame.InBattle(mission, arrange: game => game.Screen.Resolution = window);
        var view = Camera.Main!.View;
        var shown = game.BuildPlaces.Select(place => place.TowerPosition).Where(point => view.CanSee(point, 0)).ToList();
        Assert.NotEmpty(shown);
        var gain = shown.Min(point => game.World.Audio.BearingOf(point).Gain);
        return (gain, game.Find<MapLoader>().IsWinter ? BattleScores.Winter : BattleScores.Summer);
    }

    private static float MeanLevel(SoundClip clip)
    {
        var (left, right) = (Loudness.Rms(clip.Left), Loudness.Rms(clip.Right));
        return MathF.Sqrt((left * left + right * right) / 2);
    }

    private static float AsPlayed(SoundDefinition sound) => Loudness.Loudest(sound.Clip) * sound.Volume;

    private static SoundDefinition Named(string name) => SoundLibrary.All.Single(sound => sound.Name == name);

    private static float Rate(string kind) => CatalogueFiles.Shipped.GetBasis(Enum.Parse<TowerType>(kind + "1"))!.BaseAttackSpeed;
}
