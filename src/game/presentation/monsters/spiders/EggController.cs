/*
 * Swaps a whole mesh for a damaged one and runs the particles only with the latter.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>One egg model, whole or burst.</summary>
public sealed class EggController(MeshRenderer _full, MeshRenderer _damaged, Emitter _particleSystem) : Component
{
    public MeshRenderer Full => _full;

    public void Clear()
    {
        Show(isWhole: true);
        _particleSystem.Owner.Active = false;
    }

    public void Break()
    {
        Show(isWhole: false);
        // Clear leaves the emitter's owner inactive, so it is activated before playing.
        _particleSystem.Owner.Active = true;
        _particleSystem.Play();
    }

    public void Spawn() => Break();

    private void Show(bool isWhole) => (_full.Owner.Active, _damaged.Owner.Active) = (isWhole, !isWhole);
}
