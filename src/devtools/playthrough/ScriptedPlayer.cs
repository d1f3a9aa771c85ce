using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Playthrough;

/// <summary>
/// Plays the loaded battle to its end as a player does: it pans the view, clicks what it sees, and judges the coming waves by
/// the wave strip. Every click is hit-tested, so a button that is covered or missing stops it. It never calls a wave early,
/// watches no ad and buys nothing.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>The longest frame that the game ever takes.</summary>
    private const float FrameSeconds = FramePacing.LongestFrame;
    private const int FramesPerLook = 15;
    private const float LongestBattleSeconds = 2 * 3600;
    private const float ShieldBelow = 0.45f, FlaskBelow = 0.25f;

    private readonly TestGame game;
    private readonly GameSceneUIController screen;
    private readonly SpawnManager waves;
    private readonly List<DropArea> places;
    private readonly Road road;
    private readonly Strategist strategist;
    private readonly WavesPresenter strip;
    private readonly Toughness toughness = new();
    private readonly float[] damageByWave;
    private (float Energy, int Souls, int Wave) lastConsidered;
    private float castleHpAtLastLook;
    private int suppliesUsed;

    public ScriptedPlayer(TestGame game)
    {
        this.game = game;
        screen = game.Find<GameSceneUIController>();
        game.RunUntil(() => screen.IsReady && GoalTracker.Link is { SearchComplete: true });
        waves = game.Find<SpawnManager>();
        places = game.World.Root.GetAllInChildren<DropArea>();
        road = new Road(GoalTracker.fullPath);
        strategist = new Strategist(places, road);
        strip = game.Find<WavesPresenter>();
        damageByWave = new float[waves.Data.WaveList.Count];
        Castle.TakeDamageEvent += RecordDamage;
    }

    /// <summary>Builds one tower and then only watches.</summary>
    public bool IsIdle { get; init; }

    public bool UsesSupplies { get; init; } = true;

    private CastleTarget Castle => screen.castleTarget;
    private EnergyGenerator Purse => screen.generator;
    private IEnumerable<TowerBase> Towers => places.Select(place => place.towerBase).OfType<TowerBase>();

    private BattleOutcome? Outcome => screen.winWindow.Owner.Active ? BattleOutcome.Won
        : Castle.HP <= 0 ? BattleOutcome.CastleFell
        : screen.lansAboutOwerflow.Owner.Active ? BattleOutcome.Overrun
        : null;

    public BattleReport Play()
    {
        var start = Clock.Now;
        Begin();
        PlayFor(LongestBattleSeconds);

        var towers = Towers.OrderByDescending(tower => tower.SellCost).Select(tower => $"{tower.MyTowerType}:{tower.Level + 1}");
        var healthKept = Scalar.ClampShare(Castle.HP / Castle.MaxHP);
        return new BattleReport(Outcome ?? BattleOutcome.NeverEnded, waves.CurrentWaveIndex + 1, healthKept,
            damageByWave, suppliesUsed, (float)(Clock.Now - start), string.Join(' ', towers));
    }

    /// <summary>Follows the tutorial if it is due, spends the start energy and presses the start button.</summary>
    public ScriptedPlayer Begin()
    {
        if (screen.tutorialPanel.IsTeaching)
            game.FollowLesson(strategist.Choose(Purse, ThreatInView)?.Place);

        if (!IsIdle)
            Invest();
        else if (strategist.Choose(Purse, ThreatInView) is { } only)
            Make(only);

        game.ClickOpenGround().CallWave();
        return this;
    }

    /// <summary>Plays on for so long, or until the battle is over.</summary>
    public ScriptedPlayer PlayFor(float seconds)
    {
        for (var end = Clock.RealNow + seconds; Clock.RealNow < end && Outcome is null;)
        {
            game.Step(FramesPerLook, FrameSeconds).CloseIntroductions(screen.tutorialPanel);
            if (!IsIdle && Outcome is null)
                TakeALook();
        }

        return this;
    }

    private Threat ThreatInView => Threat.Of(strip, toughness);

    private void TakeALook()
    {
        toughness.Watch(GlobalEnemyWatcher.Link!.Units);
        if (UsesSupplies && Castle.HP < castleHpAtLastLook)
            TendCastle();

        castleHpAtLastLook = Castle.HP;
        if (!ReachStranded())
            Invest();

        Aim();
    }

    /// <summary>While a monster that breeds is about, the towers away from the gate go for the strongest, so that it dies early.</summary>
    private void Aim()
    {
        const UnitTypes Breeders = UnitTypes.BroodMother | UnitTypes.Treant | UnitTypes.ElementalSorceress | UnitTypes.IceGuardianL;

        var isBreeding = GlobalEnemyWatcher.Link!.Units.Any(unit => (unit.UnitType & Breeders) != 0);
        foreach (var tower in Towers)
        {
            var huntsBreeders = isBreeding && road.View(tower.MyDropArea!, tower.RangeOfView).Gate == 0;
            if (huntsBreeders == (tower.MyAI is TowerAI { Targeting: TargetingStyle.Strongest }))
                continue;

            Select(tower.MyDropArea!);
            Press(huntsBreeders ? "Strongest" : "Closest");
            game.ClickOpenGround();
        }
    }

    private void Invest()
    {
        if (lastConsidered == (Purse.Energy, Purse.Souls, waves.CurrentWaveIndex))
            return;

        var threat = ThreatInView;
        while (strategist.Choose(Purse, threat) is { } move && Purse.CanBuy(move.Cost))
            Make(move);

        lastConsidered = (Purse.Energy, Purse.Souls, waves.CurrentWaveIndex);
    }

    private void Make(Move move)
    {
        var standing = move.Place.towerBase;
        Select(move.Place);
        if (standing is null)
            Press($"Build{move.Type}");
        else if (standing.MyTowerType == move.Type)
            Press("LevelUp");
        else
            Press(EvolutionCard(standing, move.Type));

        game.ClickOpenGround();
        if (move.Place.towerBase is not { } tower || (tower.MyTowerType, tower.Level) != (move.Type, move.Level))
            throw new InvalidOperationException($"The battle screen refused {move.Type} at level {move.Level + 1}.");
    }

    /// <summary>
    /// A monster that has dug in out of every tower's range would keep the battle from ending. Saves for a tower beside it,
    /// selling the least one for its soul if need be, and returns whether there is such a monster.
    /// </summary>
    private bool ReachStranded()
    {
        const TowerType Remedy = TowerType.Crossbow1;

        var stranded = GlobalEnemyWatcher.Link!.Units
            .FirstOrDefault(unit => unit is { HP: > 0, MyMovement.MoveSpeed: 0 } && !IsInRange(unit));
        var place = stranded is null ? null
            : places.Find(free => !free.IsBusy && Road.Reaches(free, Strategist.RangeOf(free, Remedy), stranded.Transform.Position));
        if (place is null)
            return false;

        var price = game.Catalogue.GetTowerCreationCost(Remedy);
        if (Purse.CanBuy(price) && Purse.CanUseSouls())
        {
            Make(new Move(place, Remedy, 0, price));
        }
        else if (Towers.MinBy(tower => tower.SellCost) is { } least)
        {
            Select(least.MyDropArea!);
            Press("Sell");
        }

        return true;
    }

    private bool IsInRange(UnitBase unit) => Towers.Any(tower =>
        tower.Basis.AttackType != AttackType.AIR && Road.Reaches(tower.MyDropArea!, tower.RangeOfView, unit.Transform.Position));

    private void TendCastle()
    {
        var share = Castle.HP / Castle.MaxHP;
        if (share < FlaskBelow && game.Profile.CanUseHpFlask())
            Press("Flask");
        else if (share < ShieldBelow && !Castle.ShieldActiv && game.Profile.CanUseShield() && screen.shieldConsumableCollider.Enabled)
            Press("Shield");
        else
            return;

        suppliesUsed++;
    }

    /// <summary>Pans the view to a build place and clicks it, or the tower on it.</summary>
    /// <exception cref="InvalidOperationException">The selection ring is not on it: something lay over it.</exception>
    private void Select(DropArea place)
    {
        game.CloseIntroductions(screen.tutorialPanel).SelectPlace(place);
        if (!screen.selector.Active || screen.selector.Transform.Position != place.TowerPosition)
            throw new InvalidOperationException($"A click on the build place at {place.TowerPosition} reached {game.WhatIsAt(game.PixelOf(place.TowerPosition))}.");
    }

    /// <summary>Clicks a button, once the introduction of a monster that has just come in is read.</summary>
    private void Press(string button) => game.CloseIntroductions(screen.tutorialPanel).Click(button);

    /// <summary>The card that shows the evolution, as the player reads it by its picture.</summary>
    private static string EvolutionCard(TowerBase standing, TowerType into) =>
        $"Evolve{DataHolder.Link.GetNexLevelTowers(standing.MyTowerType).FindIndex(next => next.TowerType == into) + 1}";

    private void RecordDamage(float damage)
    {
        if (damage > 0 && Castle.LastAttacker is UnitBase monster && monster.WaveNum < damageByWave.Length)
            damageByWave[monster.WaveNum] += damage / Castle.MaxHP;
    }
}
