namespace Wardkeep.Game.Presentation;

// Texts that float up over the battlefield.
public sealed partial class EffectsVisualManager
{
    private readonly Stack<StatusText> freeTexts = [];
    private readonly List<StatusText> shownTexts = [];
    private readonly List<EnergyText> unitsRevenues = [];

    public Template<StatusText>? TextPrefab { get; init; }
    public Template<EnergyText>? unitsRevenuePrefab { get; init; }

    /// <summary>Lets a red text, already translated, rise over an object, unless the same one has only just set out from it.</summary>
    public void ShowCrit(SceneObject t, string text)
    {
        // A burn that a dodger keeps dodging would otherwise pile up fifty copies a second.
        foreach (var shown in shownTexts)
        {
            if (shown.WouldCover(t, text))
                return;
        }

        if ((freeTexts.TryPop(out var free) ? free : TextPrefab?.Create(Owner)) is not { } status)
            return;

        shownTexts.Add(status);
        status.Show(this, t, text);
    }

    public void ReturnTextToPool(StatusText text)
    {
        text.Owner.Active = false;
        shownTexts.Remove(text);
        freeTexts.Push(text);
    }

    public void ShowRevenueForUnit(Vector3 position, float value) => GetFreeUnitsRevenue()?.Init(position, value);

    private EnergyText? GetFreeUnitsRevenue()
    {
        var revenue = unitsRevenues.Find(static text => !text.Owner.Active);
        if (revenue is null && unitsRevenuePrefab is not null)
            unitsRevenues.Add(revenue = unitsRevenuePrefab.Create(Owner));

        return revenue;
    }
}
