namespace Wardkeep.Tests.Content;

/// <summary>Each kind's voice is its own: no two sounds of a family share both their spread over the bands and their shape in time.</summary>
public sealed class SoundLikenessTests
{
    // Two sounds that differ by less than this, in decibels, in their bands and in their envelopes are one sound to the ear.
    private const float Apart = 3;

    private static readonly string[] Roles = ["Attack", "Death", "Special"];

    [Fact]
    public void Every_shot_and_hit_of_the_towers_and_the_button_click_are_apart()
    {
        var alike = Alike([.. TowerEffectSounds(), "Button Click"]);
        Assert.True(alike.Count == 0, $"Alike: {string.Join(", ", alike)}.");
    }

    [Theory]
    [InlineData("Spiderling IceSpider BroodMother")]
    [InlineData("Titan TitanFragment")]
    [InlineData("ShadowWatcher IceWathcer FlyingHead ElementalSorceress")]
    [InlineData("Fenrir IceWolf ThreeTailedWolf")]
    [InlineData("Fafnir Nidhogg BearWarrior SnowMonster")]
    [InlineData("GoblinMage GoblinFrost GoblinVenom GoblinTorch")]
    [InlineData("IceGuardianS IceGuardianM IceGuardianL IceGuardianXL ShardS ShardXL")]
    public void The_monsters_of_a_family_each_have_their_own_voice(string family)
    {
        var alike = Roles.SelectMany(role =>
            Alike([.. family.Split(' ').Select(kind => kind + role).Where(name => SoundLibrary.All.Any(sound => sound.Name == name))]));
        Assert.True(!alike.Any(), $"Alike: {string.Join(", ", alike)}.");
    }

    private static IEnumerable<string> TowerEffectSounds() =>
        new[] { TowerEffects.Muzzles, TowerEffects.Impacts }.SelectMany(table => table.Effects).Select(row => row.Sound).Distinct();

    private static List<string> Alike(string[] names)
    {
        var timbres = names.AsParallel()
            .ToDictionary(name => name, name => Timbre.Of(SoundLibrary.All.Single(sound => sound.Name == name).Clip));
        var alike = (from one in names
                     from other in names
                     where string.CompareOrdinal(one, other) < 0
                     let bands = Timbre.BandDistance(timbres[one], timbres[other])
                     let envelope = Timbre.EnvelopeDistance(timbres[one], timbres[other])
                     where bands < Apart && envelope < Apart
                     select $"{one} and {other} ({bands:0.0} dB in bands, {envelope:0.0} dB in time)").ToList();
        return alike;
    }
}
