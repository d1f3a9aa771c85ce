/*
 * Carries the parsed command line to the launcher; a null window means the remembered size is
 * used.
 */
namespace Wardkeep.App;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string PlayerFolder, Resolution? Window, int Seed)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    public static string DefaultPlayerFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Wardkeep");
}
