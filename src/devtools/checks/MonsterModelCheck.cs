/*
 * Tests monster models by playing them. For each kind that has a design, it asks the catalogue for
 * the materials of all levels, then walks the table of promises: each row that fits the kind is
 * acted out on a fresh monster in the game's world, while a listener on that monster notes the
 * cues. A look or cue that does not turn up becomes a fault under the kind's name.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every kind of monster has its four looks, and plays the cues that the rules wait for.</summary>
public static class MonsterModelCheck
{
    private const string File = "src/content/models/monsters";
    private const int LookCount = 4;
    /// <summary>
    /// Variants 0, 1 and 2 are each tried as AttackType, and a promise must hold in all three.
    /// </summary>
    private const int AttackVariants = 3;
    /// <summary>
    /// How far the world is stepped after each order. A promised cue has to arrive within this
    /// time, or it counts as not played.
    /// </summary>
    private const float LongestClip = 3;

    private const UnitTypes Spiders = UnitTypes.Spiderling | UnitTypes.IceSpider | UnitTypes.BroodMother;
    private const UnitTypes Dragons = UnitTypes.Fafnir | UnitTypes.Nidhogg;
    private const UnitTypes Guards = UnitTypes.BearWarrior | UnitTypes.IceGuardianM | UnitTypes.SnowMonster;
    private const UnitTypes Casters = UnitTypes.GoblinMage | UnitTypes.GoblinFrost | UnitTypes.GoblinVenom | UnitTypes.GoblinTorch
        | UnitTypes.ElementalSorceress | UnitTypes.ThreeTailedWolf;

    /// <summary>
    /// What a visual sets, in order and with time to play in between, and the cue that must follow the last of them.
    /// </summary>
    private static readonly (UnitTypes Kinds, string[] Orders, MonsterCue Cue)[] Promises =
    [
        (UnitTypes.All, ["Attack"], MonsterCue.OnAttackConnected),
        (~UnitTypes.Mimic, ["Die"], MonsterCue.OnDieEnd),
        (UnitTypes.Mimic, ["Die"], MonsterCue.OnRest),
        (UnitTypes.Mimic, ["+RewardIsIncreased", "Die"], MonsterCue.OnRest),
        (Casters, ["Special"], MonsterCue.OnCastFinished),
        (UnitTypes.ThreeTailedWolf, ["Special"], MonsterCue.ShowRoar),
        (UnitTypes.BearWarrior, ["+Defend", "-Defend"], MonsterCue.OnCastFinished),
        (UnitTypes.BearWarrior, ["+Defend", "-Defend"], MonsterCue.ShowRoar),
        (Guards, ["+Defend", "Die"], MonsterCue.OnDieEnd),
        (Guards, ["+Defend", "-Defend", "Attack"], MonsterCue.OnAttackConnected),
        (Spiders, ["Die", "Respawn"], MonsterCue.OnRespawn),
        (Spiders, ["Die", "Respawn", "Die"], MonsterCue.OnDieEnd),
        (UnitTypes.BroodMother, ["Jump"], MonsterCue.OnEggsLayed),
        (Dragons, ["+IsFlying", "Attack"], MonsterCue.OnAttackConnected),
        (Dragons, ["+IsFlying", "Die"], MonsterCue.OnDieEnd),
    ];

    /// <summary>
    /// Kinds without a design are passed over here, because KindCheck already reports them and
    /// there would be nothing to dress.
    /// </summary>
    public static IEnumerable<ContentFault> Run(TestGame game) =>
        from kind in MonsterTemplates.Kinds
        where MonsterModels.Designs.ContainsKey(kind)
        from fault in ContentFault.Collect(
            () => MissingLooks(game, kind).Concat(MissingCues(game.World, kind)).Select(problem => new ContentFault(File, $"{kind}", problem)),
            nameof(MonsterModelCheck), File, $"{kind}")
        select fault;

    /// <summary>
    /// Levels count from 0, so four looks are levels 0 to 3.
    /// </summary>
    private static IEnumerable<string> MissingLooks(TestGame game, UnitTypes kind) =>
        from level in Enumerable.Range(0, LookCount)
        where game.Catalogue.GetUnitsMaterial(kind, level) is null
        select $"has no material for level {level}";

    /// <summary>
    /// A kind can match several rows, as the masks overlap: BroodMother answers for her own row and
    /// for those of Spiders. Any stops at the first variant that fails, so a broken promise gives
    /// one problem, not three.
    /// </summary>
    private static IEnumerable<string> MissingCues(World world, UnitTypes kind) =>
        from promise in Promises
        where (promise.Kinds & kind) != 0
        where Enumerable.Range(0, AttackVariants).Any(variant => !Play(world, kind, variant, promise.Orders).Contains(promise.Cue))
        select $"does not play {promise.Cue} after {string.Join(", ", promise.Orders)}";

    /// <summary>Gives a new monster its orders, where + and - switch a flag and a bare name is a trigger.</summary>
    private static List<MonsterCue> Play(World world, UnitTypes kind, int variant, string[] orders)
    {
        // Each play has a monster of its own, so no flag or half-played clip carries over from the
        // row or variant before.
        var monster = world.Root.AddChild(kind.ToString());
        var (animator, heard) = (MonsterModels.Dress(monster, kind).Animator, monster.Add(new CueLog()).Cues);
        // Set before the first order, so that an Attack already finds its variant.
        animator.SetNumber("AttackType", variant);
        foreach (var order in orders)
        {
            // Only cues after the last order may count. In Die, Respawn, Die, the OnDieEnd of the
            // first death is wiped here, so the second death must play its own.
            heard.Clear();
            if (order[0] is '+' or '-')
                animator.SetFlag(order[1..], order[0] == '+');
            else
                animator.Prompt(order);

            world.Step(LongestClip);
        }

        // The world is shared by all plays, so the monster must leave it before the next one. The
        // list of cues outlives it, as heard still refers to it.
        monster.DestroyNow();
        return heard;
    }

    /// <summary>
    /// Sits on the monster beside its model and records cues in the order in which they come.
    /// </summary>
    private sealed class CueLog : Component, IClipListener<MonsterCue>
    {
        public List<MonsterCue> Cues { get; } = [];

        public void OnClipEvent(MonsterCue cue) => Cues.Add(cue);
    }
}
