/*
 * Builds the death, attack and special sounds of the monsters, with names made from the kind. All
 * lists the kinds; most entries call a family method such as Spider or Ice, which works out its
 * layers from one base pitch, mixes in the layers passed for that kind and hands them to Voice.
 * Voice alone decides which of the three become sounds, so a family may compose an attack or
 * special that is then dropped. AttackOf gives Voice the attack's name and is open to other
 * callers too, which keeps them in step.
 */
using static Wardkeep.Content.Sounds.Layer;
using static Wardkeep.Content.Sounds.Noises;
using static Wardkeep.Content.Sounds.Recipe;
using static Wardkeep.Game.Foundation.UnitTypes;

namespace Wardkeep.Content.Sounds;

/// <summary>Each monster's attack, death and special move, in the voice of its family at a pitch that goes with its size.</summary>
internal static class MonsterSounds
{
    /// <summary>The kinds whose ability is heard. Their relatives share the family's voice, but have no use for that sound.</summary>
    private const UnitTypes WithSpecial = BroodMother | SpiderEgg | Treant | Mimic | UnitTypes.TimeBunny | GoblinCaster.GoblinTypes
        | UnitTypes.ElementalSorceress | UnitTypes.ThreeTailedWolf | UnitTypes.BearWarrior | UnitTypes.SnowMonster
        | UnitTypes.IceGuardianS | UnitTypes.IceGuardianM | UnitTypes.IceGuardianL;

    /// <summary>
    /// Each family call returns one to three sounds, which the spread flattens into one list, built
    /// anew on every call. An empty array adds nothing to the family's own layers. List a kind only
    /// once, since a second entry would give two sounds of the same name. Footstep and CastleHit
    /// belong to no kind, so they skip Voice.
    /// </summary>
    public static IEnumerable<SoundDefinition> All() =>
    [
        .. Spider(Spiderling, 1500, bite: [], end: []),
        .. Spider(IceSpider, 1900,
            bite: [.. Clang(3800, 0.2f), Noise(0.35f).Around(7000).Times(0.8f)], end: Shatter(2400, 5, 0.3f).After(0.1f)),
        .. Spider(BroodMother, 750,
            bite: [.. Thud(90, 0.2f), .. Knock(600).After(0.12f)],
            end: [.. Thud(70, 0.35f).After(0.15f).Times(1.2f), .. Bubbles(120, 6, 0.4f)]),
        .. Egg(),
        .. Stone(Titan, 70, stomp: Thud(60, 0.35f).After(0.25f)), .. Stone(TitanFragment, 150, stomp: Rubble(500, 6, 0.15f).Times(0.7f)),
        .. Tree(),
        .. Spirit(ShadowWatcher, 330, touch: [], fading: [Whoosh(900, 200, 0.9f).Times(0.8f), Saw(80, 0.8f).To(50).Below(400).Times(1.5f)]),
        .. Spirit(IceWathcer, 520, touch: Bell(1560, 0.5f),
            fading: [.. Shatter(2000, 6, 0.4f).After(0.15f).Times(1.5f), .. Bell(1040, 0.7f).Times(0.6f)]),
        .. Spirit(UnitTypes.FlyingHead, 240, touch: [], fading: [.. Thud(120, 0.15f), Noise(0.12f).Below(2500).Times(1.2f)]),
        .. Spirit(UnitTypes.ElementalSorceress, 660, touch: Zap(330, 0.2f).Times(0.6f), fading: Zap(200, 0.5f).After(0.2f).Times(0.5f)),
        .. Wolf(Fenrir, 300, bite: [.. Cry(180, 120, 0.2f, 800, 0.9f), .. Knock(700).After(0.14f)], howl: []),
        .. Wolf(IceWolf, 380,
            bite:
            [
                .. Cry(300, 230, 0.12f, 1200), .. Knock(900).After(0.09f), .. Knock(800).After(0.17f),
                .. Clang(1600, 0.1f).After(0.09f).Times(0.3f),
            ],
            howl: []),
        .. Wolf(UnitTypes.ThreeTailedWolf, 230,
            bite:
            [
                .. Cry(160, 115, 0.08f, 600, 0.6f), .. Cry(170, 120, 0.08f, 650, 0.6f).After(0.1f),
                .. Cry(150, 110, 0.08f, 600, 0.6f).After(0.2f),
            ],
            howl: [.. Cry(345, 184, 0.6f, 700, 0.3f).After(0.4f), .. Thud(70, 0.3f).After(0.8f)]),
        .. Beast(Fafnir, 72, roar: [Noise(0.5f).Below(2500, 800).Swelling(0.1f).After(0.1f).Times(1.2f)], thud: 1,
            fall: [Noise(0.8f).Below(1800, 300).Times(0.6f)], call: []),
        .. Beast(Nidhogg, 96, roar: [Noise(0.4f).Around(5500).Swelling(0.05f).Times(0.6f)], thud: 0,
            fall: [Whoosh(5000, 2000, 0.8f).Times(0.5f)], call: []),
        .. Beast(UnitTypes.BearWarrior, 110, roar: [.. Thud(70, 0.25f).After(0.3f)], thud: 1.2f,
            fall: [.. Thud(60, 0.3f).After(0.3f).Times(2), .. Clang(400, 0.3f).After(0.3f).Times(0.6f)],
            call: [.. Clang(400, 0.5f), .. Thud(70, 0.2f).After(0.3f).Times(1.5f), .. Thud(70, 0.2f).After(0.55f).Times(1.5f)]),
        .. Beast(UnitTypes.SnowMonster, 135,
            roar: [Noise(0.4f).Below(700).After(0.2f).Times(1.5f), .. Rubble(250, 4, 0.3f).After(0.2f)], thud: 0.5f,
            fall: [Noise(0.6f).Below(600).After(0.4f)], call: [.. Rubble(300, 7, 0.5f), Noise(0.8f).Below(600).Times(1.2f)]),
        .. Goblin(UnitTypes.GoblinMage, 330, spell: Bell(1320, 0.3f).Times(0.4f), fall: Bell(990, 0.5f).After(0.2f).Times(0.4f)),
        .. Goblin(UnitTypes.GoblinFrost, 250, spell: [Whoosh(4000, 8000, 0.4f).Times(0.5f)], fall: Shatter(2200, 4, 0.25f).Times(0.5f)),
        .. Goblin(UnitTypes.GoblinVenom, 400, spell: Bubbles(350, 4, 0.2f), fall: Bubbles(300, 5, 0.4f).After(0.2f)),
        .. Goblin(UnitTypes.GoblinTorch, 460, spell: [Noise(0.3f).Below(1500).Fluttering(21, 0.7f).Times(0.7f)],
            fall: [Noise(0.6f).Below(1200, 400).Fluttering(15).Times(0.6f)]),
        .. Ice(UnitTypes.IceGuardianS, 2600, pieces: 5, seconds: 0.25f, blow: [], call: []),
        .. Ice(UnitTypes.IceGuardianM, 1800, pieces: 9, seconds: 0.4f,
            blow: [Noise(0.25f).Around(1800, 3600).Times(0.6f)], call: Bell(1800, 0.8f).After(0.35f).Times(0.5f)),
        .. Ice(UnitTypes.IceGuardianL, 1200, pieces: 12, seconds: 0.55f,
            blow: Clang(540, 0.3f).After(0.12f), call: [Sine(300, 1).Swelling(0.3f).Times(0.5f)]),
        .. Ice(UnitTypes.IceGuardianXL, 800, pieces: 16, seconds: 0.7f, blow: Rubble(300, 5, 0.3f).Times(0.6f), call: []),
        .. Ice(ShardS, 3000, pieces: 4, seconds: 0.2f, blow: [], call: []),
        .. Ice(ShardXL, 1500, pieces: 7, seconds: 0.35f, blow: [Noise(0.3f).Around(5000).Times(0.5f)], call: []),
        .. Bee(), .. Serpent(), .. Chest(), .. Hare(),
        Effect("Footstep", 0.12f, Thud(62, 0.16f)),
        Effect("CastleHit", 0.25f, [.. Thud(75, 0.25f), .. Rubble(220, 3, 0.2f).Times(0.4f)]),
    ];

    /// <summary>None for the kinds that never strike, nor for the flying head, whose one blow is its burst.</summary>
    public static string AttackOf(UnitTypes kind) => MonsterSpecies.IsRooted(kind) || kind == UnitTypes.FlyingHead ? "" : $"{kind}Attack";

    /// <param name="attackShare">How loud the attack is beside the death; a quick blow must be louder to be heard as much.</param>
    private static SoundDefinition[] Voice(
        UnitTypes kind, float volume, Layer[] attack, Layer[] death, Layer[]? special = null, float attackShare = 0.8f)
    {
        // The death needs no test, so every kind that reaches Voice has one. Its name starts with
        // the enum member's text, so renaming a member renames its sounds too.
        List<SoundDefinition> sounds = [Effect($"{kind}Death", volume, death)];
        // AttackOf settles both whether there is an attack and what it is called. For the flying
        // head it is empty, so the attack that Spirit composed is dropped. The share scales the
        // volume: 0.2 with 1.2 gives a spider 0.24, louder than its death, while 0.34 with the
        // usual 0.8 gives a stone 0.272.
        if (AttackOf(kind) != "")
            sounds.Add(Effect(AttackOf(kind), volume * attackShare, attack));

        // Two things must hold: the family wrote a special, and WithSpecial contains the kind.
        // Spider writes one for all its kinds, yet only BroodMother is named in the set. A new
        // kind with an ability therefore needs both the layers and the flag. The special plays at
        // full volume, untouched by attackShare.
        if (special is not null && WithSpecial.HasFlag(kind))
            sounds.Add(Effect($"{kind}Special", volume, special));

        return [.. sounds];
    }

    /// <summary>
    /// The family's own pitches are all multiples or fractions of the one base. At 1500 the attack
    /// knocks at 1500 and then at 1800, with noise around 4500, and the death cry falls from 1500
    /// to 675. The bite and end layers are added as given, not scaled.
    /// </summary>
    private static SoundDefinition[] Spider(UnitTypes kind, float pitch, Layer[] bite, Layer[] end) => Voice(kind, 0.2f,
        attack: [.. Knock(pitch), .. Knock(pitch * 1.2f).After(0.05f), Noise(0.15f).Around(pitch * 3).Times(0.3f), .. bite],
        death:
        [
            .. Cry(pitch, pitch * 0.45f, 0.22f, pitch * 1.6f).Times(0.4f), .. Bubbles(pitch / 5, 3, 0.15f), .. Thud(pitch / 9, 0.1f), .. end,
        ],
        special: [Noise(0.4f).Around(pitch * 2).Fluttering(26, 1), .. Bubbles(pitch / 4, 5, 0.4f)], attackShare: 1.2f);

    /// <summary>
    /// The empty attack relies on AttackOf returning an empty name for the egg; given a name, Voice
    /// would add a sound with no layers. The special is kept because SpiderEgg is in WithSpecial.
    /// </summary>
    private static SoundDefinition[] Egg() => Voice(SpiderEgg, 0.26f,
        attack: [],
        death: [Noise(0.2f).Around(1100, 350), .. Bubbles(240, 4, 0.2f)],
        special: [.. Knock(1300), .. Knock(1700).After(0.06f), Noise(0.35f).Around(3200).Fluttering(24, 1).After(0.1f).Times(0.5f)]);

    /// <summary>
    /// Dividing 45 by the pitch makes the deeper stone crumble for longer: about 0.64 seconds at
    /// 70, but 0.3 at 150. The pitch must therefore be above zero. No special is passed, so Voice
    /// adds none.
    /// </summary>
    private static SoundDefinition[] Stone(UnitTypes kind, float pitch, Layer[] stomp) => Voice(kind, 0.34f,
        attack: [.. Thud(pitch, 0.3f), .. Rubble(pitch * 2.5f, 3, 0.2f).Times(0.4f), .. stomp],
        death: [.. Thud(pitch * 0.8f, 0.4f), .. Rubble(pitch * 1.8f, 9, 45 / pitch)]);

    /// <summary>
    /// The knock and thud both land at 0.08, inside the swing of 0.15 seconds. In the death the
    /// doubled thud comes at 0.55, before the creaking saw ends at 0.7, so the two overlap.
    /// </summary>
    private static SoundDefinition[] Tree() => Voice(Treant, 0.32f,
        attack: [Whoosh(500, 1400, 0.15f), .. Knock(170).After(0.08f), .. Thud(80).After(0.08f)],
        death:
        [
            Saw(38, 0.7f).To(17).Around(620, 380, 7).Held(0.2f), .. Thud(60, 0.4f).After(0.55f).Times(2),
            Whoosh(4000, 2500, 0.9f).Times(0.4f),
        ],
        special: [.. Knock(240), Saw(190, 0.6f).Wavering(9, 0.06f).Around(1200).Swelling(0.2f)]);

    /// <summary>
    /// The attack's sine falls an octave and the special's climbs one, so direction tells them
    /// apart: at 660 they run from 1320 to 660 and from 660 to 1320. ElementalSorceress is the one
    /// spirit named in WithSpecial.
    /// </summary>
    private static SoundDefinition[] Spirit(UnitTypes kind, float pitch, Layer[] touch, Layer[] fading) => Voice(kind, 0.2f,
        attack: [Sine(pitch * 2, 0.25f).To(pitch).Wavering(21, 0.08f), Whoosh(pitch * 6, pitch * 2, 0.2f), .. touch],
        death:
        [
            .. Cry(pitch * 1.5f, pitch * 0.5f, 0.6f, 1100, 0.1f), Sine(pitch * 3, 0.6f).To(pitch).Wavering(9, 0.05f).Times(0.4f), .. fading,
        ],
        special: [Whoosh(pitch, pitch * 7, 0.7f), Sine(pitch, 0.8f).To(pitch * 2).Wavering(8, 0.03f).Swelling(0.3f).Times(0.5f)]);

    /// <summary>
    /// The bite is the whole attack, so the pitch shapes only the death and the special. The
    /// special's second cry starts where the first ends, at twice the pitch: for 230 the howl rises
    /// from 299 to 460, then sinks to 368. It enters at 0.25, while the first still sounds.
    /// </summary>
    private static SoundDefinition[] Wolf(UnitTypes kind, float pitch, Layer[] bite, Layer[] howl) => Voice(kind, 0.24f,
        attack: bite,
        death:
        [
            .. Cry(pitch * 2.4f, pitch * 2.8f, 0.09f, 1400, 0.1f), .. Cry(pitch * 2.6f, pitch * 1.3f, 0.35f, 1200, 0.1f).After(0.1f), .. howl,
        ],
        special: [.. Cry(pitch * 1.3f, pitch * 2, 0.45f, 650, 0.03f), .. Cry(pitch * 2, pitch * 1.6f, 1, 700, 0.03f).After(0.25f)], attackShare: 1.2f);

    /// <param name="thud">How heavily the blow lands after the roar.</param>
    private static SoundDefinition[] Beast(UnitTypes kind, float pitch, Layer[] roar, float thud, Layer[] fall, Layer[] call) =>
        Voice(kind, 0.34f,
        attack: [.. Cry(pitch * 1.3f, pitch, 0.3f, pitch * 6, 0.8f), .. Thud(80).After(0.12f).Times(thud), .. roar],
        death: [.. Cry(pitch * 1.6f, pitch * 0.6f, 0.9f, pitch * 6, 0.7f), .. Thud(55, 0.4f).After(0.7f).Times(1.5f), .. fall],
        special: [.. Cry(pitch * 1.2f, pitch * 1.6f, 0.8f, pitch * 7, 0.9f), .. call]);

    /// <param name="spell">The goblin's element, heard in its blow and its casting.</param>
    private static SoundDefinition[] Goblin(UnitTypes kind, float pitch, Layer[] spell, Layer[] fall) => Voice(kind, 0.2f,
        attack: [.. Cry(pitch, pitch * 1.2f, 0.13f, 1100), Whoosh(1800, 700, 0.16f), .. spell],
        death: [.. Cry(pitch * 1.6f, pitch * 0.7f, 0.38f, 1200), .. fall],
        special:
        [
            .. Cry(pitch, pitch * 1.3f, 0.12f, 900), .. Cry(pitch * 1.4f, pitch, 0.2f, 1300).After(0.14f),
            .. Bell(pitch * 4, 0.5f).After(0.25f), .. spell.After(0.2f),
        ], attackShare: 1.2f);

    /// <param name="pieces">How many pieces the body breaks into, and in <paramref name="seconds"/> how long: the bigger, the more.</param>
    private static SoundDefinition[] Ice(UnitTypes kind, float pitch, int pieces, float seconds, Layer[] blow, Layer[] call) =>
        Voice(kind, 0.24f,
            attack: [.. Clang(pitch * 0.6f, 0.2f), .. Thud(pitch / 14), .. blow],
            death: [.. Shatter(pitch, pieces, seconds), .. Thud(pitch / 14, 0.25f), .. blow.After(0.05f)],
            special:
            [
                Whoosh(pitch, pitch * 3, 0.5f), .. Bell(pitch * 0.5f, 0.6f).After(0.1f).Times(0.6f),
                .. Bell(pitch * 0.75f, 0.5f).After(0.2f).Times(0.5f), .. call,
            ]);

    /// <summary>
    /// The knock at 0.12 falls inside the rising buzz of 0.18 seconds. The death turns the glide
    /// downward, from 300 to 90.
    /// </summary>
    private static SoundDefinition[] Bee() => Voice(KillerBee, 0.22f,
        attack: [Saw(230, 0.18f).To(340).Around(1500).Swelling(0.04f), .. Knock(1400).After(0.12f)],
        death: [Saw(300, 0.4f).To(90).Around(1400, 600).Fluttering(14).Held(0.2f)], attackShare: 1.2f);

    /// <summary>
    /// The strike comes at 0.16, within the hiss of 0.25 seconds; the dying hiss likewise outlasts
    /// the thud at 0.45.
    /// </summary>
    private static SoundDefinition[] Serpent() => Voice(Takshaka, 0.2f,
        attack: [Whoosh(3500, 6500, 0.25f), .. Knock(600).After(0.16f)],
        death: [Whoosh(6000, 1800, 0.7f).Fluttering(22, 0.6f), .. Thud(90).After(0.45f)], attackShare: 1.2f);

    /// <summary>
    /// The second knock and the quiet clang share the time 0.09, so they are heard as one snap. The
    /// death's heavier knock, at 0.28, meets the end of the saw.
    /// </summary>
    private static SoundDefinition[] Chest() => Voice(Mimic, 0.3f,
        attack: [.. Knock(210), .. Knock(260).After(0.09f), .. Clang(900, 0.1f).After(0.09f).Times(0.3f)],
        death: [Saw(55, 0.3f).To(30).Around(900, 600, 6).Held(0.1f), .. Knock(180).After(0.28f).Times(2)],
        special: [.. Coins(10, 0.6f), .. Chimes("E5 A5 C#6", 0.09f).Times(0.6f)]);

    /// <summary>
    /// The special's knocks, at 0 and 0.08, lead into a sine that enters at 0.1 and climbs sixfold,
    /// from 400 to 2400.
    /// </summary>
    private static SoundDefinition[] Hare() => Voice(UnitTypes.TimeBunny, 0.2f,
        attack: [.. Thud(160, 0.08f), .. Thud(180, 0.08f).After(0.09f)],
        death: [.. Cry(1100, 700, 0.14f, 1800, 0.1f), Pluck(330, 0.5f).To(160).Wavering(16, 0.08f).After(0.1f)],
        special: [.. Knock(1500), .. Knock(1100).After(0.08f), Sine(400, 0.3f).To(2400).Swelling(0.15f).After(0.1f).Times(0.6f)], attackShare: 1.2f);
}
