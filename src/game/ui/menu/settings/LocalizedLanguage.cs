namespace Wardkeep.Game.UI;

/// <summary>The game's languages; the names are their codes.</summary>
public enum LocalizedLanguage
{
    en = 0,
    ru = 1,
    es = 2,
    pt = 3,
    de = 4,
    fr = 5,
    it = 6,
    zh = 7,
}
