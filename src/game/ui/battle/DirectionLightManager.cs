/*
 * Sets the scene lighting's shadow flag from the configured graphics quality, on the first frame
 * and again at every ConfigUpdate message until teardown removes the listener.
 */
namespace Wardkeep.Game.UI;

/// <summary>Switches the sun's shadows off at the lowest graphics quality.</summary>
public sealed class DirectionLightManager : Component
{
    protected override void OnCreate() => Messenger.AddListener(GameEvents.ConfigUpdate, UpdateConfig);

    protected override void OnFirstFrame() => UpdateConfig();

    protected override void OnTearDown() => Messenger.RemoveListener(GameEvents.ConfigUpdate, UpdateConfig);

    private void UpdateConfig() => Lighting.Current.CastsShadows = DataHolder.Link.GameQuality != GraphicsQuality.Low;
}
