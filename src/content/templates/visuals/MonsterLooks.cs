/*
 * Gives a monster its visible half. Dress first puts the species' model on the object, then lets
 * VisualOf choose a visual class and wire it to the model's named points, and finally fills in
 * what all visuals share: sounds, bulk, death effect and health bar. Species differ through the
 * switch in VisualOf and through three flag masks.
 */
using static Wardkeep.Game.Foundation.UnitTypes;

namespace Wardkeep.Content.Templates;

/// <summary>The visible half of each monster: its animated model, its health bar, and the visual of its species.</summary>
public static class MonsterLooks
{
    private const float CorpseSeconds = 2;
    /// <summary>
    /// The gap between the top of the model and its health bar.
    /// </summary>
    private const float BarClearance = 0.75f;
    /// <summary>
    /// The height at which Bulk comes to 1.
    /// </summary>
    private const float OrdinaryHeight = 2.1f;
    /// <summary>
    /// Shared by the Titan and the large ice guardian, so a change here moves what both of them
    /// spawn.
    /// </summary>
    private const float Pushback = 1.5f;

    /// <summary>
    /// UnitTypes values are flags, so a mask can hold a group and HasFlag can test whether a kind
    /// belongs to it.
    /// </summary>
    private const UnitTypes OfIce = UnitTypes.IceGuardianS | UnitTypes.IceGuardianM | UnitTypes.IceGuardianL | UnitTypes.IceGuardianXL
        | IceSpider | IceWathcer | IceWolf | UnitTypes.SnowMonster;
    private const UnitTypes OfStone = Titan | TitanFragment | Treant;
    /// <summary>
    /// Cuts across the two groups above: it decides the footstep sound, not the death effect.
    /// </summary>
    private const UnitTypes Heavy = Titan | Treant | UnitTypes.IceGuardianL | UnitTypes.IceGuardianXL | UnitTypes.SnowMonster;

    public static UnitVisual Dress(SceneObject monster, UnitTypes kind)
    {
        // Must come first, because the visual is made from the figure's points and children.
        var figure = MonsterModels.Dress(monster, kind);
        var visual = monster.Add(VisualOf(figure, kind));
        (visual.animator, visual.Renderer) = (figure.Animator, figure.Renderer);
        (visual.attackPoint, visual.hitPoint) = (figure.Point("AttackPoint"), figure.Point("HitPoint"));
        (visual.attackSound, visual.deathSound) = (MonsterSounds.AttackOf(kind), $"{kind}Death");
        // Kinds outside the mask get an empty name in place of a footstep.
        visual.FootstepSound = Heavy.HasFlag(kind) ? "Footstep" : "";
        (visual as CasterUnitVisual)?.effectSound = $"{kind}Special";
        // A height of 2.1 gives 1 and a height of 3.15 gives 1.5, while one of 4.2 would give 2
        // and is held at 1.8.
        visual.Bulk = Math.Clamp(figure.Height / OrdinaryHeight, 0.8f, 1.8f);
        visual.CorpseTimeout = CorpseSeconds;
        // Ice is tested before stone, so a kind added to both masks would die as ice.
        visual.DeathEffect = OfIce.HasFlag(kind) ? MonsterEffects.IceDeath
            : OfStone.HasFlag(kind) ? MonsterEffects.StoneDeath
            : MonsterEffects.Death;
        // For a height of 2.1 the bar hangs at 2.85 and is 1.26 wide. The limits keep it from 1.1
        // to 2.2 wide, so small monsters stay readable and tall ones don't get an overlong bar.
        visual.hpBarRenderer = monster.AddChild("Health bar", Vector3.UnitY * (figure.Height + BarClearance))
            .Add(new BarRenderer { Size = new Vector2(Math.Clamp(figure.Height * 0.6f, 1.1f, 2.2f), 0.17f) });
        return visual;
    }

    /// <summary>
    /// Each arm matches one exact kind, not a mask of several. A new monster has to be listed here,
    /// if need be among those that get a plain UnitVisual, or dressing it throws. Sound names are
    /// put together from the kind, so SpiderEgg asks for SpiderEggSpecial, and renaming an enum
    /// member changes the sound that is looked up.
    /// </summary>
    private static UnitVisual VisualOf(MonsterFigure figure, UnitTypes kind) => kind switch
    {
        Spiderling or IceSpider => new SpiderlingVisual(),
        BroodMother => new BroodmotherVisual { spawnEggsSound = $"{kind}Special" },
        SpiderEgg => new EggVisual
        {
            lvl0Egg = Egg(figure.Child("Egg0")),
            lvl1Egg = Egg(figure.Child("Egg1")),
            lvl2Egg = Egg(figure.Child("Egg2")),
            spiderSpawnSound = $"{kind}Special",
        },
        Titan => new TitanVisual { TitanSpawnPushback = Pushback },
        Treant => new TreantVisual { parentOfEffect = figure.Point("Hive"), SwarmSound = $"{kind}Special" },
        Mimic => new MimicVisual
        {
            monsterChest = figure.Child("Monster"),
            treasureChest = figure.Child("Chest"),
            treasureChestRenderer = figure.Child("Chest").Require<MeshRenderer>(),
            mimicRewardSound = $"{kind}Special",
        },
        Fafnir or Nidhogg => new DragonVisual
        {
            FlyMooveSpeed = 1,
            ProjectileSpeed = 16,
            attackEffectType = kind,
            hitPoint2 = figure.Point("HitPoint2"),
        },
        UnitTypes.GoblinMage or UnitTypes.GoblinFrost or UnitTypes.GoblinVenom or UnitTypes.GoblinTorch => new GoblinUnitVisual
        {
            WeaponMesh = figure.Point("Weapon"),
            projectileStartPoint = figure.Point("Muzzle"),
            LeftFoot = figure.Point("LeftFoot"),
            RightFoot = figure.Point("RightFoot"),
        },
        UnitTypes.ElementalSorceress => new SorceressVisual
        {
            LeftHand = figure.Point("LeftHand"),
            RightHand = figure.Point("RightHand"),
            projectileStartPoint = figure.Point("Muzzle"),
        },
        UnitTypes.ThreeTailedWolf => new ThreeTailedWolfVisual
        {
            LeftRearLeg = figure.Point("LeftLeg"),
            RightRearLeg = figure.Point("RightLeg"),
            Head = figure.Point("Head"),
        },
        IceWolf => new IceWolfVisual { LeftRearLeg = figure.Point("LeftLeg"), RightRearLeg = figure.Point("RightLeg") },
        UnitTypes.BearWarrior => new BearWarrionVisual
        {
            LeftLeg = figure.Point("LeftLeg"),
            RightLeg = figure.Point("RightLeg"),
            head = figure.Point("Head"),
        },
        UnitTypes.SnowMonster => new EndureVisual(),
        UnitTypes.IceGuardianS => new IceGuardianVisualS
        {
            projectileStartPoint = figure.Point("Muzzle"),
            effectSound = $"{kind}Special",
        },
        UnitTypes.IceGuardianM => new IceGuardianVisualM { flames = Flames(figure, size: 0.7f) },
        UnitTypes.IceGuardianL => new IceGuardianVisualL
        {
            flames = Flames(figure, size: 1.1f),
            effectSound = $"{kind}Special",
            SpawnPushback = Pushback,
        },
        ShardS or ShardXL => new IceShardVisual { explosionPosition = figure.Point("AttackPoint") },
        TitanFragment or ShadowWatcher or Fenrir or KillerBee or Takshaka or UnitTypes.IceGuardianXL or UnitTypes.TimeBunny
            or UnitTypes.FlyingHead or IceWathcer => new UnitVisual(),
        _ => throw new KeyNotFoundException($"{kind} has no visual in {nameof(MonsterLooks)}, not even a plain one."),
    };

    /// <summary>
    /// Each of the three egg models needs parts named Full and Damaged, both with a MeshRenderer.
    /// The burst emitter is added to the egg itself, so each level has its own.
    /// </summary>
    private static EggController Egg(SceneObject egg) => egg.Add(new EggController(
        egg.Part("Full").Owner.Require<MeshRenderer>(),
        egg.Part("Damaged").Owner.Require<MeshRenderer>(),
        egg.AddEmitter("Burst", 1, MonsterEffects.EggBurst)));

    /// <summary>A cold flame for each of the three levels, and one for the golden look.</summary>
    private static SceneObject[] Flames(MonsterFigure figure, float size) =>
    [
        .. new[] { Hues.Frost, Hues.Wind, Hues.Violet, Hues.Gold }.Select(color =>
            figure.Point("Flame").Owner
                .AddEmitter("Cold flame", size, Sprays.Flames(color, color.Shaded(0.7f), 1, 0.25f, rate: 9)).Owner),
    ];
}
