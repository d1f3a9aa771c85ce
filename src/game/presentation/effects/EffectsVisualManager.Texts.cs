namespace Wardkeep.Game.Presentation;

// Texts that float up over the battlefield.
public sealed partial class EffectsVisualManager
{
    private readonly Stack<StatusText> freeTexts = [];
    private readonly List<EnergyText> unitsRevenues = [];

    public Template<StatusText>? TextPrefab { get; init; }
    public Template<EnergyText>? unitsRevenuePrefab { get; init; }

    /// <summary>Lets a red text, already translated, rise over an object.</summary>
    public void ShowCrit(SceneObject t, string text)
    {
        var status = freeTexts.TryPop(out var free) ? free : TextPrefab?.Create(Owner);
        status?.Show(this, t.Transform.Position, text);
    }

    public void ReturnTextToPool(StatusText text)
    {
        text.Owner.Active = false;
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
