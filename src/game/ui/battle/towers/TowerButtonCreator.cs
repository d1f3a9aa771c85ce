namespace Wardkeep.Game.UI;

/// <summary>A button that builds or evolves a tower: its picture, its price, and whether it is affordable or locked.</summary>
public sealed class TowerButtonCreator : Component
{
    private static readonly Color LockedTitle = new(0.7f, 0.7f, 0.7f);

    private string? abilityTerm;

    public required Label soulsCost;
    public required Label costlabel;
    public required Sprite bgSprite;
    public required SceneObject locker;
    public required Label title;
    public required Sprite towerImage;
    public required HoverTip tip;

    /// <summary>How a locked tower is won: the starting ones by missions, their evolutions with crystals.</summary>
    public required string lockedTerm;

    /// <summary>Whether a press would buy the tower.</summary>
    public bool IsOnOffer { get; private set; }

    public void SetStats(float cost, bool hasMoney, bool isBlock)
    {
        IsOnOffer = hasMoney && !isBlock;
        locker.Active = towerImage.Grey = isBlock;
        title.Color = isBlock ? LockedTitle : Color.White;
        tip.Term = isBlock ? lockedTerm : abilityTerm;
        bgSprite.SpriteName = ButtonLooks.Upgrade(IsOnOffer);
        costlabel.Owner.Active = soulsCost.Owner.Active = !isBlock;
        costlabel.Color = soulsCost.Color = ButtonLooks.Price(hasMoney);
        costlabel.ShowNumber((int)cost);
    }

    public void SetImage(TowerType type)
    {
        towerImage.SpriteName = type.ToString();
        title.Term = $"Towers/{type}_tower_title";
        abilityTerm = $"Towers/{type}_tower_ability";
    }
}
