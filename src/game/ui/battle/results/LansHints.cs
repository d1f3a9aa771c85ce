/*
 * Show keeps the monster's type and level and picks the text by type alone; CallToLosePanel later
 * hands the same pair to the defeat panel.
 */
namespace Wardkeep.Game.UI;

/// <summary>Lans's advice about the kind of monster that keeps breaking the castle.</summary>
public sealed class LansHints : HintWindow
{
    private UnitTypes unitType;
    private int unitLevel;

    public GameSceneUIController gameSceneUIController = null!;
    public required Label text;

    public void Show(UnitTypes unitType, int unitLevel)
    {
        (this.unitType, this.unitLevel) = (unitType, unitLevel);
        text.Term = $"Tutorial/Lans_hints_{unitType}";
        Open();
    }

    public void CallToLosePanel()
    {
        // The share of waves is read now, not when the hint opened.
        gameSceneUIController.ShowLosePanel(unitType, unitLevel, GameSceneUIController.ShareOfWavesReached);
        Hide();
    }
}
