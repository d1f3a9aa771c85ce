namespace Wardkeep.Game.UI;

// Which entries are open after so many missions, and what each says.
public sealed partial class EncyclopediaPanel
{
    /// <summary>
    /// The monsters open as far as the last kind that the next mission introduces, so that its window can point here. The
    /// first entry, which no window introduces, counts too.
    /// </summary>
    private static int OpenMonsters(int completed) => Introduction.KindsMetBy(completed + 1) + 1;

    private static int OpenCharacters(int completed) => completed switch { < 2 => 1, < 27 => 3, < 38 => 4, < 43 => 5, _ => 6 };

    /// <summary>Some characters' pages grow as the story gives their secrets away.</summary>
    public static int ExtraParagraphs(Character character, int completed) => (character, completed) switch
    {
        (Character.Elder, >= 25) => 2,
        (Character.Elder, >= 12) or (Character.Olivia, >= 36) or (Character.Mortifer, _) => 1,
        _ => 0,
    };

    private void SetOpennedData()
    {
        var completed = Profile.GetCountCompliteMissions;
        foreach (var (index, button) in buttons.Index())
            button.IsActive = index < OpenMonsters(completed);
        foreach (var button in towerButtons)
            button.IsActive = Profile.UnlockTowerHasTower(button.ItemName);
        foreach (var (index, button) in characterButtons.Index())
            button.IsActive = index < OpenCharacters(completed);
        foreach (var (button, opensWith) in companionButtons)
            button.IsActive = opensWith.IsActive;
    }

    private void ShowEntry(EncyclopediaButton button)
    {
        var name = button.ItemName;
        characterTexture.Owner.Active = button is EncyclopediaCharacterButton;
        if (button is EncyclopediaCharacterButton)
        {
            unitPresenter.Clear();
            characterTexture.SpriteName = button.icon2!.SpriteName;
            Describe($"Tutorial/{name}", ExtraParagraphs(Enum.Parse<Character>(name), Profile.GetCountCompliteMissions));
        }
        else if (Enum.TryParse(name, out UnitTypes monster))
        {
            unitPresenter.SetLastHitUnit(monster, 0);
            Describe($"Tutorial/{name}");
        }
        else
        {
            unitPresenter.ShowTower(Enum.Parse<TowerType>(name));
            Describe($"Towers/{name}_tower");
        }
    }

    private void Describe(string subject, int extraParagraphs = 0)
    {
        var terms = Enumerable.Range(1, extraParagraphs).Select(number => $"{subject}_desc_book_{number}").Prepend($"{subject}_desc_book");
        unitNameLabel.Term = $"{subject}_title";
        descLabel.Text = string.Join('\n', terms.Select(Localization.Get));
    }
}
