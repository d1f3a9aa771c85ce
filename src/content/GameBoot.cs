namespace Wardkeep.Content;

/// <summary>Starts the game in a world whose host has offered its services. The window and the windowless host both come here.</summary>
public static class GameBoot
{
    private const string ChosenLanguageKey = "chosen_language";

    public static TextFiles Texts => field ??= new TextFiles(DataFolder.PathOf(TextFiles.Folder));

    /// <summary>Reads the data, opens the player's files and loads the first scene.</summary>
    /// <exception cref="InvalidDataException">A data or settings file is faulty; the message is fit to show.</exception>
    public static void Start(World world, string playerFolder)
    {
        Prepare(world, playerFolder);
        world.Scenes.Load(LoadingScript.LoadSceneName);
    }

    /// <summary>Everything but the first scene, for a host that changes settings or preferences before the game reads them.</summary>
    public static void Prepare(World world, string playerFolder)
    {
        var readingCatalogue = Task.Run(() => CatalogueFiles.Shipped);
        world.Services.Add(SettingsFile.Read(playerFolder));
        world.Preferences.Store = new FilePreferenceStore(playerFolder, damage: DataHolder.DamageIn);
        world.Translator.Start(Texts, [Prefs.ReadText(ChosenLanguageKey), Application.SystemLanguage.Split('-')[0]], RememberLanguage);
        world.Audio.Add(SoundLibrary.All);
        ModelIcons.Offer(world.Interface);
        RegisterScenes(world.Scenes);
        _ = (StoreFile.Shipped, NewProfileFile.Shipped);
        ForgetEarlierRun(readingCatalogue.GetAwaiter().GetResult());
    }

    private static void RegisterScenes(SceneLoader scenes)
    {
        scenes.Register(LoadingScript.LoadSceneName, LoadingScene.Build);
        scenes.Register(LoadingScript.MainMenuSceneName, MainMenuScene.Build);
        scenes.Register(LoadingScript.BattleScene, BattleScene.Build);
    }

    /// <summary>Resets the little state that is static, so that one process can start the game many times.</summary>
    private static void ForgetEarlierRun(ScriptableObjectDatabase catalogue)
    {
        MessengerInternal.eventTable.Clear();
        DataHolder.WaveDiffIncrease = 0;
        ScriptableObjectDatabase.LoadWith(() => catalogue);
        ScriptableObjectDatabase.Link.SelectedDifficulty = 0;
    }

    private static void RememberLanguage(string language)
    {
        Prefs.Write(ChosenLanguageKey, language);
        Prefs.Flush();
    }
}
