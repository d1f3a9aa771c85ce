namespace Wardkeep.Game.Services;

/// <summary>The widgets that show one pack of the gold shop.</summary>
public sealed record SupplyRow(Label Count, Label Cost, HitBox Collider, Sprite ButtonSprite);
