namespace Wardkeep.Game.Presentation;

/// <summary>Sizes a status effect to the monster that it is put on, so that a giant does not swallow it.</summary>
public sealed class FitToWearer : Component
{
    protected override void OnActivated() => Transform.LocalScale = new Vector3(Owner.GetInParents<UnitVisual>()?.Bulk ?? 1);
}
