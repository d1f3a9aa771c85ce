namespace Wardkeep.Content.Screens;

// Live models inside a panel.
public static partial class Kit
{
    /// <summary>A picture of one monster or tower at a time, centred on its parent, which is its home.</summary>
    public static LastHitEnemyPresenter AddModelPresenter(this Widget home, float width, float height)
    {
        var view = home.AddPicture("Presenter", width, height);
        var stage = view.Owner.AddChild("Stage");
        view.Picture = stage.Add(new ModelStage());
        return view.Owner.Add(
            new LastHitEnemyPresenter { loseWindow = home.Owner, stage = stage, DressUnit = DressUnit, DressTower = DressTower });
    }

    private static void DressUnit(SceneObject model, UnitTypes type, int level)
    {
        var figure = MonsterModels.Dress(model, type);
        figure.Animator.UsesRealTime = true;
        figure.Renderer.Material = ScriptableObjectDatabase.Link.GetUnitsMaterial(type, level) ?? Material.Plain;
    }

    private static void DressTower(SceneObject model, TowerType type) => TowerModels.Of(type).AddTo(model);
}
