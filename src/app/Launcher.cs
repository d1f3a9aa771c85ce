using System.Runtime.InteropServices;
using Wardkeep.Content;
using Wardkeep.Desktop.Audio;
using Wardkeep.Desktop.Interface;
using Wardkeep.Desktop.Rendering;
using Wardkeep.Desktop.Services;
using Wardkeep.Desktop.Window;

namespace Wardkeep.App;

/// <summary>Wires the game to the desktop, plays it until the player quits, and turns what goes wrong into one clear line.</summary>
internal static class Launcher
{
    private const string IconSprite = "window_icon";

    public static int Play(LaunchOptions options)
    {
        try
        {
            // Each copy of the game writes the whole profile, so two on one folder would undo each other's progress.
            using var claim = FolderLock.TryTake(options.PlayerFolder);
            if (claim is null)
                return Fail($"Wardkeep is already running with the data folder {options.PlayerFolder}. Close it, or give another --data-dir.");

            FilePreferenceStore.CheckReadable(options.PlayerFolder);
            FilePreferenceStore.CheckRoom(options.PlayerFolder);
            return PlayLogged(options);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Fail($"{options.PlayerFolder} cannot be used as the data folder: {fault.Message}");
        }
    }

    public static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    private static int PlayLogged(LaunchOptions options)
    {
        using var log = new LogFile(options.PlayerFolder);
        try
        {
            Log.Info($"Starting with seed {options.Seed}");
            Run(options);
            return 0;
        }
        catch (Exception fault)
        {
            Log.Error(fault.ToString());
            // A faulty file is told in one line, which a long value in the player's settings must not stretch.
            return Fail(fault is DisplayException or InvalidDataException
                ? DataFault.Shortened(fault.Message)
                : $"Wardkeep had to stop: {fault.Message} More is in {Path.Combine(options.PlayerFolder, LogFile.Name)}.");
        }
    }

    /// <summary>Ctrl+C and the system's shutdown end the game as its close button does, with everything saved.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, IApplication application) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            application.Quit();
        });

    /// <summary>The first SVG file takes far longer than any other, so the icon is read while the window opens.</summary>
    private static WindowIcon? ReadIcon(SpriteLibrary sprites) => sprites.Find(IconSprite) is { } icon ? new WindowIcon(icon) : null;

    private static void Run(LaunchOptions options)
    {
        MemoryUpkeep.KeepLargeBuffersApart();
        var application = new DesktopApplication();
        using var interrupt = QuitOn(PosixSignal.SIGINT, application);
        using var terminate = QuitOn(PosixSignal.SIGTERM, application);

        // The slow starts run side by side: fonts, sprites, the data files and the graphics driver. The side work is
        // declared after the sprites, so that a failing start waits for the icon's painting before the sprites go.
        using var sprites = new SpriteLibrary(DataFolder.PathOf("sprites"));
        using var sideWork = new SideWork();
        var openingFonts = sideWork.Start(() => new FontLibrary());
        var readingIcon = sideWork.Start(() => ReadIcon(sprites));
        sprites.Preload();
        var world = new World(options.Seed);
        world.Services.Add<IApplication>(application);
        world.Scenes.SceneLoaded += name => Log.Info($"Loaded {name}");
        var readingData = sideWork.Start(() => GameBoot.Prepare(world, options.PlayerFolder));
        using var window = GlWindow.Open(options.Window ?? WindowMemory.FirstSize);
        using var fonts = openingFonts.GetAwaiter().GetResult();
        var painter = new WorldPainter(window.Gl, fonts, sprites);
        readingData.GetAwaiter().GetResult();
        world.Services.Add(HttpTime.For(GameSettings.Current.TimeHost));

        window.Show(options.Window ?? WindowMemory.Size);
        var screen = new WindowScreen(window);
        if (options.Window is null)
            WindowMemory.Restore(screen);
        world.Services.Add<IScreen>(screen);

        using var sound = SoundDevice.Open(world.Audio.Sounds);
        world.Audio.Output = sound?.Mixer;
        world.Interface.Measurer = fonts;

        // Ending the world flushes the preferences, and must come while the window still stands.
        using (world)
        {
            world.Scenes.Load(LoadingScript.LoadSceneName);
            readingIcon.GetAwaiter().GetResult()?.PutOn(window);
            var memory = world.Root.AddChild("Window").Add(new WindowMemory(screen));
            world.Root.AddChild("Memory").Add(new MemoryUpkeep());
            new GameLoop(world, window, screen, painter, application).Run(afterFirstPicture: () =>
            {
                Preloading.Start();
                painter.Rehearse();
            });
            memory.Remember();
        }
    }
}
