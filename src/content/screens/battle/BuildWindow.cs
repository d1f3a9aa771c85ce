namespace Wardkeep.Content.Screens;

/// <summary>The layout of the build window at the foot of the screen.</summary>
internal sealed class BuildWindow
{
    private const float Height = 374;

    public BuildWindow(Widget canvas)
    {
        var types = BuildTowerPanel.towerTypes;
        var window = canvas.AddSprite("BuildWindow", "window_navy", 1090, Height).Solid().Pinned(Pivots.Bottom, 0, Height / 2 + 16);
        Description = window.AddLabel("Description", 1000, 62, TextStyle.Heading.Sized(34)).At(0, -136);
        var row = window.AddGroup("Towers").At(0, 30);
        Panel = window.Owner.Add(new BuildTowerPanel { TowerButtonCreators = [] });
        foreach (var (index, type) in types.Index())
        {
            var card = row.AddTowerCard($"Build{type}", Placing.Spread(index, types.Count, TowerUpgrades.ButtonSpacing), "Tips/Not_won");
            card.SetImage(type);
            Panel.TowerButtonCreators.Add(card);
        }
    }

    public BuildTowerPanel Panel { get; }
    public Label Description { get; }

    public void Connect(GameSceneUIController controller)
    {
        foreach (var (index, card) in Panel.TowerButtonCreators.Index())
            card.bgSprite.OnClick(() => controller.OnSelectTowerClick($"{index + 1}"));
    }
}
