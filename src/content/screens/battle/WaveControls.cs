/*
 * Builds the wave counter with its strip of waves, and the button that calls the next wave. The
 * counter's label is made in the corner but handed to the NextWaveButton component. The strip is
 * driven by a WavesPresenter, which gets one entry for the current wave and three for the coming
 * ones. A click on the counter or on the area over the coming waves calls the same ShowHide.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the start button under the castle's bar, and of the wave counter and strip on the right.</summary>
internal sealed class WaveControls
{
    private const float EntryWidth = 320;
    private const int IconSlots = 4;

    // The kinds share the room right of the number, each with a slot of its own that it fills without spilling over.
    private const float IconSize = 52;
    private const float IconSpacing = 56;
    /// <summary>
    /// The slots' centres are -42, 14, 70 and 126. The last icon ends at 126 + 26 = 152, inside the
    /// entry's half width of 160, and the first starts at -68, clear of the number, which ends at
    /// -78. Check both ends when changing a size or the number of slots.
    /// </summary>
    private const float FirstIconX = -42;
    private const int ComingWaves = 3;

    public WaveControls(Widget canvas)
    {
        // Half the width is added to the margin because the group is placed by its centre, which
        // leaves 24 to the window's edge.
        var corner = Corner = canvas.AddGroup("Waves").Pinned(Pivots.TopRight, -24 - EntryWidth / 2, -166);
        var counter = corner.AddSprite("WaveCounter", "pill_navy", EntryWidth, 72);
        var count = counter.AddLabel("Caption", EntryWidth - 84, 48, TextStyle.Heading.Sized(36)).OnOneLine().At(-16, 0);
        counter.AddIcon("icon_down", 30).At(EntryWidth / 2 - 38, 0);
        Strip = AddStrip(corner.AddGroup("Strip").At(0, -76));
        counter.OnClick(Strip.ShowHide);
        NextButton = AddStartButton(canvas.AddGroup("WaveCall").Pinned(Pivots.Top, 12, -134), count);
    }

    /// <summary>The wave counter and the strip under it.</summary>
    public Widget Corner { get; }

    public NextWaveButton NextButton { get; }
    public WavesPresenter Strip { get; }

    private static NextWaveButton AddStartButton(Widget place, Label waveCount)
    {
        var face = place.AddButton("NextWave", null, 400, Kit.GreenButton).Explained("Tips/Wave");
        face.AddIcon("icon_swords", 54).At(-148, 0);
        // Moved right and narrowed to leave room for the swords.
        face.Caption().At(28, 0).Width = 290;
        var button = face.Owner.Add(new NextWaveButton
        {
            clickCollider = face.Owner.Require<HitBox>(),
            label = face.Caption(),
            myWidget = face,
            currentWaveLabel = waveCount,
        });
        face.OnClick(button.OnButtonClick);
        return button;
    }

    private static WavesPresenter AddStrip(Widget strip)
    {
        // The current wave's entry covers this heading once the battle has begun.
        strip.AddSprite("Heading", "rounded", EntryWidth - 16, 52).Tinted(TextStyle.Navy.WithAlpha(0.7f));
        strip.AddText("GameScene/Coming_waves", EntryWidth - 48, 44, TextStyle.Light.Sized(30)).OnOneLine();

        var coming = strip.AddGroup("ComingWaves").At(0, -35);
        var area = coming.AddGroup("Area", EntryWidth - 48, 150).At(24, -72).Solid();
        // Counting starts at 1 because the names become NextWave1 to NextWave3, which the battle
        // tutorial looks up.
        var places = Enumerable.Range(1, ComingWaves);
        var presenter = strip.Owner.Add(new WavesPresenter
        {
            nextWaves = [.. places.Select(place => AddEntry(coming, $"NextWave{place}", "card_parchment", TextStyle.Ink))],
            currentWave = AddEntry(strip, "CurrentWave", Kit.GreenButton, TextStyle.Light),
            nextWavesContainer = coming,
            blueBgCollider = area.Owner.Require<HitBox>(),
        });
        area.OnClick(presenter.ShowHide);
        return presenter;
    }

    private static WavePresenter AddEntry(Widget parent, string name, string frame, TextStyle style)
    {
        var entry = parent.AddSprite(name, frame, EntryWidth, 68);
        // The icon slots start without a picture, and their number is fixed, so an entry has no
        // place for a fifth kind.
        return entry.Owner.Add(new WavePresenter
        {
            waveLabel = entry.AddLabel("Number", 68, 48, style.Sized(48)).OnOneLine().At(-112, 0),
            enemiesOnWave =
                [.. Enumerable.Range(0, IconSlots).Select(slot => entry.AddIcon(Sprite.Nothing, IconSize).At(FirstIconX + slot * IconSpacing, 0))],
        });
    }
}
