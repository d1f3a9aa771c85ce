namespace Wardkeep.Content.Screens;

/// <summary>The layout of the victory window.</summary>
internal sealed class VictoryWindow
{
    private static readonly (float X, float Y, float Size, float Tilt)[] Stars = [(-215, 165, 180, 12), (0, 200, 230, 0), (215, 165, 180, -12)];

    public VictoryWindow(Widget canvas, AdmobBattleScene ads)
    {
        var panel = canvas.AddPanel("WinPanel");
        panel.AddShade();
        panel.AddIcon("rays", 1700).At(0, 200).Tinted(TextStyle.Gold.WithAlpha(0.35f));
        var window = panel.AddWindow(900, 780).At(0, -30);
        window.AddRibbon("GameScene/Victory");
        window.AddText("GameScene/Victory_text", 780, 56, TextStyle.Ink.Sized(38)).At(0, 40);
        var reward = window.AddSprite("Reward", "inset_parchment", 720, 116).At(0, -62);
        var doubling = window.AddAdButton("DoubleGold", "GameScene/Double_gold", 720).At(0, -182);

        Panel = panel.Owner.Add(new WinPanel
        {
            starItems = [.. Stars.Select(star => AddStar(window, star.Size).At(star.X, star.Y).Turned(star.Tilt).Owner.Children[0])],
            goldLabel = reward.AddAmount("Gold", "gold_icon", 260, TextStyle.Ink.Sized(58), -130, 0),
            crystalLabel = reward.AddAmount("Crystals", "crystal_icon", 200, TextStyle.Ink.Sized(58), 190, 0),
            increaseRewardButton = doubling.Owner,
            admobBattleScene = ads,
        });
        doubling.OnClick(Panel.IncreaseButtonClick);
        window.AddButton("Restart", "GameScene/Restart", 345).At(-188, -294).OnClick(Panel.RestarButtonClick);
        window.AddButton("Continue", "GameScene/Continue", 345, Kit.GreenButton).At(188, -294).OnClick(Panel.MenuClick);
    }

    public WinPanel Panel { get; }

    /// <summary>A grey star whose only child is the earned one.</summary>
    private static Sprite AddStar(Widget window, float size)
    {
        var socket = window.AddIcon("gray_star", size);
        socket.AddIcon("star", size);
        return socket;
    }
}
