/*
 * Forwards to the current world's IApplication, looked up anew on each use; throws
 * InvalidOperationException if the host offers none.
 */
namespace Wardkeep.Engine.Platform;

/// <summary>The program that runs the current world.</summary>
public static class Application
{
    public static string SystemLanguage => Current.SystemLanguage;

    private static IApplication Current => World.Current.Services.Get<IApplication>();

    public static bool OpenAddress(string address) => Current.OpenAddress(address);

    public static void Quit() => Current.Quit();
}
