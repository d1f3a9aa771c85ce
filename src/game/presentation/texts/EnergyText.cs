using System.Globalization;

namespace Wardkeep.Game.Presentation;

/// <summary>An amount of energy with its icon: it fades in as it rises, then fades out and is free again.</summary>
public sealed class EnergyText(BillboardRenderer sprite, TextRenderer text) : Component
{
    private const float timeToOneAction = 0.5f;
    internal const float StartHeight = 3;
    private const float Rise = 4;
    private static readonly Color Gold = Color.Hex(0xfdd218);

    private Vector3 start;
    private double shownAt;
    private float? shownValue;

    internal float Height => text.Height;

    /// <summary>Where it floats now, the highest its middle will rise, and the height of its letters.</summary>
    internal (Vector3 Place, float Top, float Height) Reach => (Transform.Position, start.Y + Rise, text.Height);

    public float myAlpha
    {
        get => sprite.Color.A;
        private set => (text.Color, sprite.Color) = (Gold.WithAlpha(value), sprite.Color.WithAlpha(value));
    }

    public void Init(Vector3 startPosition, float value)
    {
        if (value != shownValue)
            text.Text = (value > 0 ? "+" : "") + value.ToString(CultureInfo.InvariantCulture);

        (start, shownAt, shownValue) = (startPosition + Vector3.UnitY * StartHeight, Clock.Now, value);
        Transform.Position = start;
        myAlpha = 0;
        Owner.Active = true;
    }

    protected override void OnFrame()
    {
        var actions = (float)(Clock.Now - shownAt) / timeToOneAction;
        Transform.Position = start + Vector3.UnitY * Rise * MathF.Min(actions, 1);
        myAlpha = actions < 1 ? Ease.OutQuad.At(actions) : 1 - Ease.OutQuad.At(actions - 1);
        if (actions >= 2)
            Owner.Active = false;
    }
}
