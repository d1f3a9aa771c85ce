namespace Wardkeep.Game.UI;

/// <summary>The sprites that show the state of the battle's buttons.</summary>
internal static class ButtonLooks
{
    public static string Round(bool isOn) => isOn ? "round_button_active" : "round_button_normal";

    public static string Upgrade(bool isAffordable) => isAffordable ? "upgrade_button_normal" : "upgrade_button_gray";
}
