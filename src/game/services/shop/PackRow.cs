namespace Wardkeep.Game.Services;

/// <summary>The widgets that show one pack of the store.</summary>
public sealed record PackRow(Label Count, PricePresenter Cost, SceneObject SaleMark);
