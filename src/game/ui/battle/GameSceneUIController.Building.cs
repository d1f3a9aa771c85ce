namespace Wardkeep.Game.UI;

// Building, levelling, evolving and selling towers.
public sealed partial class GameSceneUIController
{
    private const string TowersObjectName = "Towers";
    private const string TransformSound = "TowerTransofrm";
    private const string LevelUpSound = "TowerLevelUp";
    private const float LevelUpEffectHeight = 8.5f;

    private SceneObject? towersMap;
    private bool isFirstTower = true;

    /// <summary>A wave has come or the castle has fallen: a second chance gives the battle back, but not its opening.</summary>
    private bool isUnderWay;

    public required EnergyGenerator generator;
    public required Emitter levelUpEffect;
    public required SceneObject openingHint;
    public string CreateTowerSound = "CreateTower";
    public string SellTowerSound = "SellTower";

    /// <summary>A press on one of the build window's buttons, which are numbered from "1".</summary>
    public void OnSelectTowerClick(string index)
    {
        var type = BuildTowerPanel.TypeOfButton(index);
        var price = ScriptableObjectDatabase.Link.GetTowerCreationCost(type);
        if (selectedDropArea is not { } place || !DataHolder.Link.CanCreateTower(type) || !CanPayForTower(price))
            return;

        CreateTower(type, place, price);
        if (selectedBase is null)
        {
            OnDropAreaClick(place);
            return;
        }

        OnTowerClick(selectedBase);
        if (!isFirstTower)
            return;

        Log.Info($"First tower built: {type}");
        isFirstTower = false;
        nextButton.Show(null);
        tutorialPanel.OnTutorialProgress();
    }

    /// <summary>Pays for a tower and builds it. It becomes the selected tower; when it cannot be built, none is selected.</summary>
    public void CreateTower(TowerType towerType, DropArea dropArea, float energyCost)
    {
        selectedBase = null;
        if (TemplateOf(towerType) is not { } template)
            return;

        if (!CanPayForTower(energyCost))
        {
            Log.Error("do not have energy or souls");
            return;
        }

        generator.SpendEnergy(energyCost, false);
        generator.UseSouls();
        var tower = selectedBase = template.Create(towersMap).Require<TowerBase>();
        tower.Owner.Active = true;
        tower.Souls = 1;
        selectTowerWindow.Hide();
        tower.Init(dropArea, 0);
        dropArea.SetBase(tower);
        Sound.PlayAt(CreateTowerSound, tower.Transform.Position);
    }

    public void LevelUpButtonClick()
    {
        if (selectedBase is not { IsMaxLevel: false } tower || !generator.CanBuy(tower.LevelUpCost))
            return;

        generator.SpendEnergy(tower.LevelUpCost, false);
        tower.LevelUp();
        levelUpEffect.Stop();
        levelUpEffect.Transform.Position = tower.Transform.Position + Vector3.UnitY * LevelUpEffectHeight;
        levelUpEffect.Play();
        Sound.Play(LevelUpSound);
        OnTowerClick(tower);
    }

    /// <summary>Replaces the selected tower by a stronger kind, which inherits its level, its souls and its targeting.</summary>
    public void TransformButtonClick(TowerType type)
    {
        if (selectedBase is not { } old || (selectedDropArea ?? old.MyDropArea) is not { } place)
            return;

        // Everything that could keep the new tower from being built is checked while the old one still stands.
        var cost = old.GetTransformationCost(type);
        if (!CanPayForTower(cost) || TemplateOf(type) is null)
            return;

        Sound.Play(TransformSound);
        var (souls, level, targeting) = (old.Souls, old.Level, old.Owner.Get<TowerAI>()?.Targeting);
        old.Souls = 0;
        old.DieEnd();
        CreateTower(type, place, cost);
        if (selectedBase is not { } evolved)
            return;

        evolved.SetLevel(level + 1);
        evolved.Souls += souls;
        if (targeting is { } style && evolved.Owner.Get<TowerAI>() is { } brain)
            brain.Targeting = style;

        OnTowerClick(evolved);
        tutorialPanel.OnTutorialProgress();
    }

    public void OnSellButtonClick()
    {
        if (selectedBase is not { } tower)
            return;

        tower.SellTower();
        Sound.PlayAt(SellTowerSound, tower.Transform.Position);
        ClearDropArea();
    }

    // The hint asks for the first tower before the battle, so it stands aside while a window or a lesson speaks, and goes with
    // that tower or once the battle is under way.
    protected override void OnLateFrame()
    {
        isUnderWay |= SpawnManager.Link is { HasStarted: true };
        openingHint.Active =
            isFirstTower && !isUnderWay && !selectTowerWindow.Owner.Active && !tutorialPanel.HoldsTheScreen && !IsBattleOver;
    }

    private static Template? TemplateOf(TowerType type)
    {
        var template = ScriptableObjectDatabase.Link.GetTowerByType(type);
        if (template is null)
            Log.Error($"Could not get Tower Prefab from ScriptableObjectDatabase for {type}");

        return template;
    }

    private bool CanPayForTower(float energy) => generator.CanBuy(energy) && generator.CanUseSouls();
}
