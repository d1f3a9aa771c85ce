namespace Wardkeep.Game.UI;

/// <summary>
/// Shows one monster or tower as a live model in a panel. Its home is the defeat panel;
/// other windows borrow it by moving its object under themselves, and give it back with <see cref="Clear"/>.
/// </summary>
public sealed class LastHitEnemyPresenter : Component
{
    private const float SwayDegrees = 28;
    private const float SwayRate = 0.7f;

    private SceneObject? model;
    private UnitTypes loseUnitType = LosePanel.NoUnit;
    private int loseUnitLevel;

    public required SceneObject loseWindow;

    /// <summary>The parent of the model on show.</summary>
    public required SceneObject stage;

    /// <summary>Gives an empty object the look of a monster of a level. Models are made when they are first asked for.</summary>
    public required Action<SceneObject, UnitTypes, int> DressUnit;

    public required Action<SceneObject, TowerType> DressTower;

    /// <summary>The name of the monster's or the tower's type, or null while nothing is shown.</summary>
    public string? Shown => model?.Name;

    public void SetLastHitUnit(UnitTypes unitType, int unitLevel) =>
        Present($"{unitType}", figure => DressUnit(figure, unitType, unitLevel));

    public void ShowTower(TowerType towerType) => Present($"{towerType}", figure => DressTower(figure, towerType));

    /// <summary>
    /// Remembers the monster of the current defeat, to show it again after another window has borrowed the presenter.
    /// </summary>
    public void SetLoseUnit(UnitTypes unitType, int unitLevel) => (loseUnitType, loseUnitLevel) = (unitType, unitLevel);

    public void Clear()
    {
        var wasBorrowed = Owner.Parent != loseWindow;
        RemoveModel();
        Owner.SetParent(loseWindow, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        if (wasBorrowed && loseUnitType != LosePanel.NoUnit && loseWindow.IsInPlay)
            SetLastHitUnit(loseUnitType, loseUnitLevel);
    }

    protected override void OnFrame() =>
        model?.Transform.LocalRotation = Rotation.Yaw(SwayDegrees * (float)Math.Sin(Clock.RealNow * SwayRate));

    private void Present(string name, Action<SceneObject> dress)
    {
        RemoveModel();
        model = new SceneObject(name);
        dress(model);
        stage.AddChild(model);
    }

    private void RemoveModel()
    {
        model?.DestroyNow();
        model = null;
    }
}
