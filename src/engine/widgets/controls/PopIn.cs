namespace Wardkeep.Engine.Widgets;

/// <summary>Makes its object spring up from nothing each time it is shown, in real time, so also in a stopped game.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.35f;

    private Tween? growth;

    public float Delay { get; init; }

    /// <summary>Played when it has reached its size.</summary>
    public string? SoundName { get; init; }

    protected override void OnActivated()
    {
        Transform.LocalScale = Vector3.Zero;
        growth = Transform.ScaleTo(1, Seconds).Eased(Ease.OutBack).Delayed(Delay).OnRealClock().Then(() => Sound.Play(SoundName));
    }

    protected override void OnDeactivated() => growth?.Stop();
}
