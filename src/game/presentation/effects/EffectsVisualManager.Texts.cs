namespace Wardkeep.Game.Presentation;

// Texts that float up over the battlefield.
public sealed partial class EffectsVisualManager
{
    /// <summary>The room between two texts, one over the other, beyond their letters, in world units as they show upright.</summary>
    private const float TextGap = 0.2f;

    /// <summary>How near two places lie across the ground for their texts to cover one another.</summary>
    private const float TextReach = 3;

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
        status.Show(this, t, text, LiftOver(t.Transform.Position + Vector3.UnitY * StatusText.StartHeight, status.Height));
    }

    public void ReturnTextToPool(StatusText text)
    {
        text.Owner.Active = false;
        shownTexts.Remove(text);
        freeTexts.Push(text);
    }

    public void ShowRevenueForUnit(Vector3 position, float value)
    {
        if (GetFreeUnitsRevenue() is { } revenue)
            revenue.Init(position + Vector3.UnitY * LiftOver(position + Vector3.UnitY * EnergyText.StartHeight, revenue.Height), value);
    }

    /// <summary>
    /// How much higher than its start a new text must set out so that the whole of its way up stays over every text still
    /// floating beside it, such as the reward of a monster over the word of the blow that killed it.
    /// </summary>
    private float LiftOver(Vector3 start, float height)
    {
        // The camera looks down, so that a height in the world shows shorter than the upright letters.
        var upright = MathF.Max(0.3f, (Camera.Main?.Transform.Rotation ?? Quaternion.Identity).Turn(Vector3.UnitY).Y);
        var floating = shownTexts.Select(text => text.Reach)
            .Concat(unitsRevenues.Where(revenue => revenue.Owner.Active).Select(revenue => revenue.Reach));
        var lift = 0f;
        foreach (var (place, top, other) in floating)
        {
            if (Vector2.Distance(new Vector2(place.X, place.Z), new Vector2(start.X, start.Z)) < TextReach)
                lift = MathF.Max(lift, top + ((other + height) / 2 + TextGap) / upright - start.Y);
        }

        return lift;
    }

    private EnergyText? GetFreeUnitsRevenue()
    {
        var revenue = unitsRevenues.Find(static text => !text.Owner.Active);
        if (revenue is null && unitsRevenuePrefab is not null)
            unitsRevenues.Add(revenue = unitsRevenuePrefab.Create(Owner));

        return revenue;
    }
}
