namespace Wardkeep.Game.Presentation;

/// <summary>The camera's hook on blows to the castle. The castle shakes by itself, so the camera stays still.</summary>
public sealed class ShakyCamera : Component
{
    protected override void OnFirstFrame() => World.Current.Find<CastleTarget>()?.TakeDamageEvent += Shake;

    private void Shake(float damage) { }
}
