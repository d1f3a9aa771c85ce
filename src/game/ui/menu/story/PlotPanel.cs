/*
 * Steps through the speeches of one plot item. ShowPlot finds the item, opens the panel and calls
 * OnPlotClick for the first line; each later click finishes the running line animation and moves
 * to the next speech, or hides the panel after the last. ShowSpeech brings in one side's portrait,
 * text and window and fades the other side's window. The current item, the speech index and the
 * line animation are the state these steps share.
 */
namespace Wardkeep.Game.UI;

/// <summary>Plays a mission's dialogue over the menu, a line for each click, between a speaker on the left and one on the right.</summary>
public sealed class PlotPanel : FadingPanel
{
    public const string LAST_PLOT_SHOWN = "last_plot_shown";

    private const int FirstMissionWithStory = 3;
    private const float timeToHide = 0.2f;
    private const float timeToShow = 0.3f;

    private PlotItem? currentplotItem;
    private int lastShownSpeechIndex;
    private Tween? lineAnimation;

    public required Sprite leftCharacter;
    public required Label leftName;
    public required Label leftLabel;
    public required Sprite leftDialogWindow;
    public required Sprite rightCharacter;
    public required Label rightName;
    public required Label rightLabel;
    public required Sprite rightDialogWindow;

    /// <summary>Keeps the keys from the menu below while a dialogue is open.</summary>
    public required SceneObject keyBlocker;

    /// <summary>Opens the dialogue of a mission that has just been won, once.</summary>
    public bool CheckNewPlot()
    {
        var completed = DataHolder.Link.GetCountCompliteMissions;
        if (completed < FirstMissionWithStory || completed == Prefs.ReadInt(LAST_PLOT_SHOWN))
            return false;

        // Stored before the dialogue opens, so the same count does not open it again even if the
        // player leaves it halfway.
        Prefs.Write(LAST_PLOT_SHOWN, completed);
        ShowPlot(completed);
        return true;
    }

    public void ShowPlot(int level)
    {
        currentplotItem = ScriptableObjectDatabase.Link.Plot.GetPlotByLevel(level);
        if (currentplotItem is null)
        {
            Log.Error($"Plot for level {level} is missed!");
            return;
        }

        // One before the first speech, since OnPlotClick raises the index before using it. Show
        // must come between, because it makes the parts transparent that the first line then fades
        // in.
        lastShownSpeechIndex = -1;
        Show(true);
        OnPlotClick();
    }

    public void OnPlotClick()
    {
        // Hide clears the item, so clicks that arrive while the panel fades out end here.
        if (currentplotItem is not { Speeches: var speeches })
            return;

        // The panel's own fade lifts the blocker a moment before the first line is complete.
        lineAnimation?.Finish();
        // Looks at the line just read. On the opening call the index is -1, for which
        // ElementAtOrDefault gives a default that does not match.
        if (speeches.ElementAtOrDefault(lastShownSpeechIndex) is { HideAfterSpeech: true } last)
            (last.IsLeft ? leftCharacter : rightCharacter).FadeTo(0, timeToHide);

        // With three speeches the index runs 0, 1, 2; the next click makes it 3 and closes the
        // panel.
        if (++lastShownSpeechIndex < speeches.Count)
            ShowSpeech(speeches[lastShownSpeechIndex]);
        else
            Hide(true);
    }

    public override void Show(bool withAnimation)
    {
        foreach (var part in (Widget[])[leftCharacter, leftLabel, leftDialogWindow, rightCharacter, rightLabel, rightDialogWindow])
            part.Alpha = 0;

        keyBlocker.Active = true;
        base.Show(withAnimation);
    }

    public override void Hide(bool withAnimation)
    {
        lineAnimation?.Stop();
        currentplotItem = null;
        keyBlocker.Active = false;
        if (withAnimation)
        {
            // The portraits are cleared through the callback and not here, so that the speakers do
            // not vanish before the panel has faded.
            this.HideAnimation(myPanel, blockCollider, ClearPortraits);
            return;
        }

        Owner.Active = false;
        ClearPortraits();
    }

    public static void SetCharacterTexture(Sprite texture, Character character, CharacterPosition pos) =>
        (texture.SpriteName, texture.FlipX) = (PortraitOf(character), pos == CharacterPosition.Right);

    private static string PortraitOf(Character character) => $"{character}_portrait";

    /// <summary>
    /// Show makes the portraits transparent, and ShowSpeech fades one in if its sprite name differs
    /// from the speaker's. A name left from the last dialogue would match and leave that speaker
    /// unseen.
    /// </summary>
    private void ClearPortraits() => leftCharacter.SpriteName = rightCharacter.SpriteName = Sprite.Nothing;

    private void ShowSpeech(PlotSpeech speech)
    {
        var (portrait, name, label, window, opposite) = speech.IsLeft
            ? (leftCharacter, leftName, leftLabel, leftDialogWindow, rightDialogWindow)
            : (rightCharacter, rightName, rightLabel, rightDialogWindow, leftDialogWindow);
        // Kept as a function so that it can wait: for a new speaker it runs between the two fades,
        // while the portrait is transparent, and for the same speaker at once.
        void Speak()
        {
            SetCharacterTexture(portrait, speech.CharacterName, speech.Position);
            name.Term = $"Tutorial/{speech.CharacterName}_title";
            (label.Text, label.Alpha) = (speech.GetText(), 1);
        }

        blockCollider.Active = true;
        if (opposite.Alpha > 0)
            opposite.FadeTo(0, timeToHide);

        var line = new TweenSequence(this);
        if (portrait.SpriteName == PortraitOf(speech.CharacterName))
            Speak();
        else
            line.Next(portrait.FadeTo(0, timeToHide)).Call(Speak).Next(portrait.FadeTo(1, timeToShow));

        // The blocker raised above is lowered when the window has faded in, which ends the line.
        lineAnimation = line.Next(window.FadeTo(1, timeToShow)).Then(() => blockCollider.Active = false);
    }
}
