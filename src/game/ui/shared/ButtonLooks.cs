namespace Wardkeep.Game.UI;

/// <summary>The sprites and colours that show the state of a button.</summary>
internal static class ButtonLooks
{
    public static string Round(bool isOn) => isOn ? "round_button_active" : "round_button_normal";

    public static string Upgrade(bool isAffordable) => isAffordable ? "upgrade_button_normal" : "upgrade_button_gray";

    public static Color Price(bool isAffordable) => isAffordable ? Color.White : Color.Grey;
}
