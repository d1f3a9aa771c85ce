namespace Wardkeep.Game.Presentation;

/// <summary>A red word that rises and fades over the place where something happened.</summary>
public sealed class StatusText(TextRenderer text) : Component
{
    internal const float StartHeight = 3;
    private const float EndHeight = 5.5f;
    private const float Seconds = 2;

    /// <summary>How long a text takes to rise by its own height.</summary>
    private const float SecondsToClear = 0.4f;

    private EffectsVisualManager pool = null!;
    private SceneObject? subject;
    private Vector3 origin;
    private double shownAt;

    internal float Height => text.Height;

    /// <summary>Where it floats now, the highest its middle will rise, and the height of its letters.</summary>
    internal (Vector3 Place, float Top, float Height) Reach => (Transform.Position, origin.Y + EndHeight, text.Height);

    internal bool WouldCover(SceneObject other, string words) =>
        subject == other && text.Text == words && Clock.Now - shownAt < SecondsToClear;

    /// <param name="lift">How much higher than usual it sets out, over the texts that still float there.</param>
    internal void Show(EffectsVisualManager pool, SceneObject subject, string words, float lift)
    {
        (this.pool, this.subject, shownAt) = (pool, subject, Clock.Now);
        origin = subject.Transform.Position + Vector3.UnitY * lift;
        text.Text = words;
        Rise(0);
        Owner.Active = true;
    }

    protected override void OnFrame()
    {
        var share = (float)(Clock.Now - shownAt) / Seconds;
        if (share < 1)
            Rise(Ease.OutQuad.At(share));
        else
            pool.ReturnTextToPool(this);
    }

    private void Rise(float share)
    {
        Transform.Position = origin + Vector3.UnitY * float.Lerp(StartHeight, EndHeight, share);
        text.Color = Color.Red.WithAlpha(1 - share);
    }
}
