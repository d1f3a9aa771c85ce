/*
 * Compares two sets of names: the sounds that the audio holds and the sounds that something asks
 * for. The second comes from the components of monster prototypes and of both scenes, from names
 * that the audio did not know, and from literals in Sound.Play statements. A name that is asked
 * for but not held is missing, and an effect that is held but not asked for is unused.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Every sound that a template, a row or a screen names exists, and no sound of the battlefield lies unused.</summary>
public static class SoundCheck
{
    private const string File = "src/content/sounds";

    public static IEnumerable<ContentFault> Run(TestGame game)
    {
        // Monsters are read from their prototypes, so their sounds count whether or not a scene
        // holds such a monster. The list is filled at once, so both scenes have been visited
        // before UnknownNames is read below.
        List<Component> parts =
        [
            .. MonsterTemplates.All.SelectMany(prefab => prefab.Template.Prototype.Owner.Components),
            .. game.AllOfBothScenes<Component>(),
        ];
        var audio = game.World.Audio;
        // An empty name stands for no sound and is dropped here, which lets SoundsOf return ""
        // freely.
        var named = parts.SelectMany(SoundsOf).Concat(audio.UnknownNames).Concat(SourceCode.Literals(after: "Sound.Play"))
            .Where(name => name != "").ToHashSet();
        // A missing sound is a fault on any bus, but an unused one only on the effects bus.
        return
        [
            .. named.Where(name => !audio.Has(name)).Select(name => new ContentFault(File, name, "is missing")),
            .. audio.Sounds.Where(sound => sound.Bus == Sound.EffectsBus && !named.Contains(sound.Name))
                .Select(sound => new ContentFault(File, sound.Name, "no template or row plays it")),
        ];
    }

    /// <summary>
    /// The first arm that fits decides. A new component with a sound field needs an arm here:
    /// without one, a wrong name in that field is not looked up, and a right one may be reported as
    /// unused.
    /// </summary>
    private static IEnumerable<string> SoundsOf(Component part) => part switch
    {
        UnitVisual monster => [monster.attackSound, monster.deathSound, monster.FootstepSound, AbilitySoundOf(monster)],
        UnitBase monster => [AbilitySoundOf(monster)],
        CastleTarget castle => [castle.ActivateShield, castle.DeActivateShield],
        CastleVisual castle => [castle.HitSound],
        EffectsVisualManager effects =>
            new[] { effects.projectileDictionary, effects.muzzleDictionary, effects.impactsDictionary, effects.specialDictionary }
                .SelectMany(table => table.Effects).Select(row => row.Sound),
        GameSceneUIController screen =>
        [
            .. screen.battleMusic.Summer.Concat(screen.battleMusic.Winter).Select(piece => piece.Sound),
            screen.WinMusic, screen.LoseMusic,
            screen.CreateTowerSound, screen.SellTowerSound, screen.healConsumableSound,
        ],
        SimpleButton button => [button.sound],
        PopIn popIn => [popIn.SoundName ?? ""],
        _ => [],
    };

    /// <summary>
    /// Called for both the visual and the unit of a monster, as either may carry the ability's
    /// sound. Types not listed give "", which Run drops.
    /// </summary>
    private static string AbilitySoundOf(Component monsterPart) => monsterPart switch
    {
        BearWarrior bear => bear.effectSound,
        IceGuardianM guardian => guardian.effectSound,
        IceGuardianL guardian => guardian.effectSound,
        SnowMonster beast => beast.effectSound,
        TimeBunny hare => hare.effectSound,
        CasterUnitVisual caster => caster.effectSound,
        IceGuardianVisualS guardian => guardian.effectSound,
        IceGuardianVisualL guardian => guardian.effectSound,
        BroodmotherVisual mother => mother.spawnEggsSound,
        EggVisual egg => egg.spiderSpawnSound,
        MimicVisual mimic => mimic.mimicRewardSound,
        TreantVisual treant => treant.SwarmSound,
        _ => "",
    };
}
