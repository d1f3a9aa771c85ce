/*
 * Switches the player's settings and applies them to the sound buses and the render scale. The
 * stored preferences are the source: UpdateConfig reads music, sound and quality back from them,
 * so each change must be written before it is called. CommitSetting flushes and announces a
 * change; the health bar flag needs no more than that, since UpdateConfig does not handle it.
 */
namespace Wardkeep.Game.Foundation;

/// <summary>Music, sound, health bars and graphics quality.</summary>
public sealed partial class DataHolder
{
    public const string LANGUAGE = "LANGUAGE_KEY";
    public const string MUSICPREFS_ENABLE = "MUSIC";
    public const string SOUNDPREFS_ENABLE = "SOUND";
    public const string GAME_QUALITY_KEY = "game_quality_key";
    public const string MusicBus = Sound.MusicBus;

    public bool showHpBar { get; private set; } = true;
    /// <summary>
    /// False until UpdateConfig first runs. Setting this or SoundEnable directly stores and mutes
    /// nothing, and the next UpdateConfig overwrites it.
    /// </summary>
    public bool MusicEnable { get; set; }
    public bool SoundEnable { get; set; }
    public GraphicsQuality GameQuality { get; private set; } = GraphicsQuality.Hight;

    public void LoadHpBarState() => showHpBar = Prefs.ReadFlag(GameEvents.HP_BAR_PREF_KEY, true);

    public void SwithHpBarsState()
    {
        showHpBar = !showHpBar;
        Prefs.Write(GameEvents.HP_BAR_PREF_KEY, showHpBar);
        CommitSetting();
    }

    public void ChangeMusicState()
    {
        MusicEnable = !MusicEnable;
        // Without this write UpdateConfig would read the old flag and undo the switch.
        Prefs.Write(MUSICPREFS_ENABLE, MusicEnable);
        // Listeners run here, before UpdateConfig: they see the new flag, but the buses are not
        // yet muted or unmuted.
        CommitSetting();
        UpdateConfig();
    }

    public void ChangeSoundState()
    {
        SoundEnable = !SoundEnable;
        Prefs.Write(SOUNDPREFS_ENABLE, SoundEnable);
        CommitSetting();
        UpdateConfig();
    }

    public void SetQuality(GraphicsQuality quality)
    {
        GameQuality = quality;
        // Stored by name, which UpdateConfig compares as text, so renaming a member of the
        // enumeration would make saved choices read as Low.
        Prefs.Write(GAME_QUALITY_KEY, quality.ToString());
        CommitSetting();
        UpdateConfig();
    }

    /// <summary>Applies the stored settings. Quality scales the 3D picture only: the window is the player's to size.</summary>
    public void UpdateConfig()
    {
        MusicEnable = Prefs.ReadFlag(MUSICPREFS_ENABLE, true);
        SoundEnable = Prefs.ReadFlag(SOUNDPREFS_ENABLE, true);
        (GameQuality, Screen.Current.RenderScale) = Prefs.ReadText(GAME_QUALITY_KEY, nameof(GraphicsQuality.Hight)) switch
        {
            nameof(GraphicsQuality.Hight) => (GraphicsQuality.Hight, 1f),
            nameof(GraphicsQuality.Medium) => (GraphicsQuality.Medium, 0.75f),
            _ => (GraphicsQuality.Low, 0.5f),
        };
        // Only the music bus follows MusicEnable; the others follow SoundEnable. With music off
        // and sound on, just the music bus is muted.
        foreach (var bus in Sound.Buses)
            Sound.SetMuted(bus, !(bus == MusicBus ? MusicEnable : SoundEnable));
    }

    private void CommitSetting()
    {
        Save();
        Announce(GameEvents.ConfigUpdate);
    }

    private void RecordSystemLanguage()
    {
        // A language already stored is kept, so a later change of the system's language does not
        // override it.
        if (Prefs.ReadText(LANGUAGE) != "")
            return;

        // The region is cut off: "pt-BR" gives "pt", which is kept, while "ja-JP" gives "ja",
        // which is not listed and becomes "en".
        var code = Application.SystemLanguage.Split('-')[0];
        Prefs.Write(LANGUAGE, code is "fr" or "de" or "it" or "pt" or "ru" or "es" ? code : nameof(LocalizedLanguage.en));
        Save();
    }
}
