using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Wardkeep.Desktop.Services;

/// <summary>Writes the engine's log to a few rolling files in the player's folder. A disk that refuses them loses only lines.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "wardkeep.log";

    private const long LargestFile = 2 << 20;
    private const int KeptFiles = 3;

    private readonly Logger logger;

    public LogFile(string folder)
    {
        logger = new LoggerConfiguration()
            .WriteTo.File(Path.Combine(folder, Name),
                fileSizeLimitBytes: LargestFile, rollOnFileSizeLimit: true, retainedFileCountLimit: KeptFiles)
            .CreateLogger();
        Engine.Diagnostics.Log.Written += Write;
    }

    public void Dispose()
    {
        Engine.Diagnostics.Log.Written -= Write;
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // The last lines could not be written, on a full disk for one. The game has saved what it could, and the
            // log is no reason for it to end as though it had failed.
        }
    }

    private static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };

    private void Write(LogLevel level, string message) => logger.Write(Translate(level), "{Text:l}", message);
}
