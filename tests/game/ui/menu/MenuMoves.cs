namespace Wardkeep.Tests.Game.UI;

/// <summary>What a player does in the main menu, waiting each time for the fades to end.</summary>
internal static class MenuMoves
{
    public static TestGame Hit(this TestGame game, Key key) => game.Press(key).Run(seconds: 1);

    public static void SetPurse(this TestGame game, int gold, int crystals)
    {
        game.Profile.AddGold(gold - game.Profile.GetGold);
        game.Profile.AddCrystals(crystals - game.Profile.GetCrystals);
    }

    public static string SpriteOf(this TestGame game, string path) => ((Sprite)game.Widget(path)).SpriteName;
}
