namespace Wardkeep.Game.Presentation;

/// <summary>A tower whose hit lands when its beam ends, and which keeps the pattern of that beam running.</summary>
public abstract class BeamTowerVisual : TowerVisual
{
    public required Material material { get; init; }
    public Vector2 materialSpeed { get; init; } = new(2, 0);

    protected override void OnSpawnStartEvent()
    {
        base.OnSpawnStartEvent();
        Effects.AddMaterialToMove(material, materialSpeed);
    }
}
