namespace Wardkeep.Engine.Scenes;

/// <summary>Something that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
