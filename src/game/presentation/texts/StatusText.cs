namespace Wardkeep.Game.Presentation;

/// <summary>A red word that rises and fades over the place where something happened.</summary>
public sealed class StatusText(TextRenderer text) : Component
{
    private const float StartHeight = 3;
    private const float EndHeight = 5.5f;
    private const float Seconds = 2;

    /// <summary>How long a text takes to rise by its own height.</summary>
    private const float SecondsToClear = 0.4f;

    private EffectsVisualManager pool = null!;
    private SceneObject? subject;
    private Vector3 origin;
    private double shownAt;

    internal bool WouldCover(SceneObject other, string words) =>
        subject == other && text.Text == words && Clock.Now - shownAt < SecondsToClear;

    internal void Show(EffectsVisualManager pool, SceneObject subject, string words)
    {
        (this.pool, this.subject, origin, shownAt) = (pool, subject, subject.Transform.Position, Clock.Now);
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
