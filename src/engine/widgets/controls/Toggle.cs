namespace Wardkeep.Engine.Widgets;

/// <summary>An on/off switch that flips when clicked and shows a mark while it is on.</summary>
public sealed class Toggle : Component, IClickTarget
{
    /// <summary>Raised when the player flips it, not when <see cref="Value"/> is set.</summary>
    public event Action<bool>? Changed;

    public required SceneObject Mark { get; init; }

    public bool Value
    {
        get => Mark.Active;
        set => Mark.Active = value;
    }

    public void OnClick()
    {
        Value = !Value;
        Changed?.Invoke(Value);
    }
}
