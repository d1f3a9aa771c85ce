/*
 * Maps each listed UnitTypes value to one MonsterDesign and gets its figure, materials and icon
 * from that design. The designs are built once, when the static class is initialised, and then
 * shared: Dress, Materials and Icon look up the kind and hand over to the same instance, so what a
 * design holds is common to the monsters of its kind. A kind without an entry makes these lookups
 * throw KeyNotFoundException.
 */
namespace Wardkeep.Content.Models;

/// <summary>The model, looks and clips of every kind of monster.</summary>
public static class MonsterModels
{
    /// <summary>
    /// A new kind needs its entry here before it can be dressed. The indexer form assigns, so a
    /// repeated key would replace the earlier design without an error.
    /// </summary>
    public static IReadOnlyDictionary<UnitTypes, MonsterDesign> Designs { get; } = new Dictionary<UnitTypes, MonsterDesign>
    {
        [UnitTypes.Spiderling] = new SpiderlingDesign(),
        [UnitTypes.TitanFragment] = new TitanFragmentDesign(),
        [UnitTypes.ShadowWatcher] = new ShadowWatcherDesign(),
        [UnitTypes.Fenrir] = new FenrirDesign(),
        [UnitTypes.KillerBee] = new KillerBeeDesign(),
        [UnitTypes.Titan] = new TitanDesign(),
        [UnitTypes.Mimic] = new MimicDesign(),
        [UnitTypes.BroodMother] = new BroodMotherDesign(),
        [UnitTypes.Takshaka] = new TakshakaDesign(),
        [UnitTypes.Treant] = new TreantDesign(),
        [UnitTypes.Fafnir] = new FafnirDesign(),
        [UnitTypes.Nidhogg] = new NidhoggDesign(),
        [UnitTypes.SpiderEgg] = new SpiderEggDesign(),
        [UnitTypes.IceGuardianS] = new IceGuardianSDesign(),
        [UnitTypes.IceGuardianM] = new IceGuardianMDesign(),
        [UnitTypes.IceGuardianL] = new IceGuardianLDesign(),
        [UnitTypes.IceGuardianXL] = new IceGuardianXLDesign(),
        [UnitTypes.ThreeTailedWolf] = new ThreeTailedWolfDesign(),
        [UnitTypes.BearWarrior] = new BearWarriorDesign(),
        [UnitTypes.SnowMonster] = new SnowMonsterDesign(),
        [UnitTypes.ElementalSorceress] = new SorceressDesign(),
        [UnitTypes.TimeBunny] = new TimeBunnyDesign(),
        [UnitTypes.GoblinMage] = new GoblinMageDesign(),
        [UnitTypes.GoblinFrost] = new GoblinFrostDesign(),
        [UnitTypes.GoblinVenom] = new GoblinVenomDesign(),
        [UnitTypes.GoblinTorch] = new GoblinTorchDesign(),
        [UnitTypes.FlyingHead] = new FlyingHeadDesign(),
        [UnitTypes.ShardS] = new ShardSDesign(),
        [UnitTypes.ShardXL] = new ShardXLDesign(),
        [UnitTypes.IceWolf] = new IceWolfDesign(),
        [UnitTypes.IceWathcer] = new IceWatcherDesign(),
        [UnitTypes.IceSpider] = new IceSpiderDesign(),
    };

    /// <summary>
    /// One shared instance, so a change to it shows wherever it is in use. The outline width comes
    /// from MonsterDesign to keep the two equal.
    /// </summary>
    public static Material HitFlash { get; } = new() { Flash = Color.Hex(0xFFF0E0, alpha: 0.55f), Outline = MonsterDesign.OutlineWidth };

    /// <inheritdoc cref="MonsterDesign.Dress"/>
    public static MonsterFigure Dress(SceneObject monster, UnitTypes kind) => Designs[kind].Dress(monster);

    /// <inheritdoc cref="MonsterDesign.Materials"/>
    public static Material[] Materials(UnitTypes kind) => Designs[kind].Materials;

    public static ModelIcon Icon(UnitTypes kind) => Designs[kind].Icon;
}
