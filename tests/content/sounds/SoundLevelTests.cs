namespace Wardkeep.Tests.Content;

/// <summary>How loud the sounds of a battle are as a player hears them: clip level times volume, at the distance of the towers.</summary>
public sealed class SoundLevelTests
{
    // An effect whose loudest moment lies further under the music's mean level than this is lost in it.
    private const float Floor = -4;

    // Heard by a player who looks over the build places, wherever the battle happens to open.
    private static readonly Lazy<float> TypicalGain = new(() =>
    {
        using var game = TestGame.InBattle(mission: 12);
        var places = game.BuildPlaces.ConvertAll(place => place.TowerPosition);
        game.LookAt(places.Aggregate(Vector3.Add) / places.Count).Step();
        var listener = game.World.Audio.Listener!;
        var gains = game.BuildPlaces.Select(place => Bearing.Of(place.TowerPosition, listener).Gain).Order().ToList();
        return gains[gains.Count / 2];
    });

    [Fact]
    public void Every_effect_is_heard_over_the_battle_music_from_where_the_towers_stand()
    {
        // Every battle piece is brought to the loudness of the first.
        var march = Named(BattleScores.Summer[0].Sound);
        var music = Loudness.Rms(march.Clip.Left) * march.Volume;
        var lost = SoundLibrary.All.Where(sound => sound.Bus == Sound.EffectsBus)
            .Select(sound => (sound.Name, Level: Loudness.Decibels(AsPlayed(sound) / music)))
            .Where(sound => sound.Level < Floor).Select(sound => $"{sound.Name} {sound.Level:0.0} dB").ToList();

        Assert.True(TypicalGain.Value > 0.3f, $"The towers are heard at a gain of {TypicalGain.Value}.");
        Assert.True(lost.Count == 0, $"Lost in the music: {string.Join(", ", lost)}.");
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

    private static float AsPlayed(SoundDefinition sound) => Loudness.Loudest(sound.Clip) * sound.Volume * TypicalGain.Value;

    private static SoundDefinition Named(string name) => SoundLibrary.All.Single(sound => sound.Name == name);

    private static float Rate(string kind) => CatalogueFiles.Shipped.GetBasis(Enum.Parse<TowerType>(kind + "1"))!.BaseAttackSpeed;
}
