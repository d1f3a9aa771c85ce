namespace Wardkeep.Game.UI;

/// <summary>The runes around the random level's button: four that change in turn, and a fifth that changes with each of them.</summary>
public sealed class RandomLevelButton : Component
{
    private const int OuterRunes = 4;
    private const float SecondsPerChange = 0.45f;
    private const float FadedAlpha = 0.35f;

    private static readonly string[] symbols =
        "α β γ δ ε ζ η θ Θ λ Λ μ Ξ ξ ρ Σ τ Υ Ψ ψ Ω ω II I III IV V VI VII IX XI XII Œ Ž œ Ÿ ¢ Æ Ð Ï ø Ö ¿ ? ‡ ƒ ∞".Split(' ');

    public required Label[] textLabel;

    /// <summary>The runes draw from the map's generator, so they rest while this window is open: a seed stays one map.</summary>
    public required Widget levelWindow;

    public void Change1Text() => Change(0);

    public void Change2Text() => Change(1);

    public void Change3Text() => Change(2);

    public void Change4Text() => Change(3);

    protected override void OnActivated() => StartRoutine(Flicker());

    private IEnumerator<Wait> Flicker()
    {
        Action[] changes = [Change1Text, Change3Text, Change2Text, Change4Text];
        for (var turn = 0; ; turn++)
        {
            yield return Wait.Seconds(SecondsPerChange);
            if (textLabel[OuterRunes].IsShown && !levelWindow.IsShown)
                changes[turn % OuterRunes]();
        }
    }

    private void Change(int rune)
    {
        textLabel[rune].Text = Utilities.GetRandomValue(symbols, canBeNull: false)!;
        textLabel[OuterRunes].Text = Utilities.GetRandomValue(symbols, canBeNull: false)!;
        textLabel[rune].Alpha = 1;
        textLabel[rune].FadeTo(FadedAlpha, (OuterRunes - 1) * SecondsPerChange);
    }
}
