using static SDL.SDL3;

namespace Wardkeep.Desktop.Window;

/// <summary>The game as a program on a desktop.</summary>
public sealed class DesktopApplication : IApplication
{
    private const string DefaultLanguage = "en";

    private volatile bool hasQuit;

    /// <summary>Read at once, since SDL may not be asked from another thread while it starts up.</summary>
    public string SystemLanguage { get; } = ReadLanguage();

    public bool HasQuit => hasQuit;

    public bool OpenAddress(string address)
    {
        if (SDL_OpenURL(address))
            return true;

        Log.Warning($"{address} cannot be opened: {SDL_GetError()}");
        return false;
    }

    public void Quit() => hasQuit = true;

    private static unsafe string ReadLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
            return DefaultLanguage;

        var (language, country) = count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
        SDL_free(locales);
        return language is null ? DefaultLanguage : country is null ? language : $"{language}-{country}";
    }
}
