namespace Wardkeep.Game.Foundation;

/// <summary>The souls and the energy with which a battle starts, and its factor on the monsters' hit points.</summary>
public record struct GeneratorStartData(int StartEssence, float StartEnergy, float Difficulty);
