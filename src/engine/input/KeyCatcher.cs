namespace Wardkeep.Engine.Input;

/// <summary>Takes every key press while it runs, so that a dialog's Escape does not also reach the screen below.</summary>
public sealed class KeyCatcher(Action onEscape) : Component
{
    internal void Catch(Key key)
    {
        if (key == Key.Escape)
            World.Current.Guard(onEscape);
    }

    protected override void OnActivated() => World.Current.Input.KeyCatchers.Add(this);

    protected override void OnDeactivated() => World.Current.Input.KeyCatchers.Remove(this);
}
