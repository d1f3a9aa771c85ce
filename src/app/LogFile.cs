/*
 * Passes the engine's log messages to Serilog from construction until disposal, through a handler
 * on the engine's static log event.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Wardkeep.App;

/// <summary>Writes the engine's log to a few rolling files in the player's folder.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "wardkeep.log";

    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes, so three kept files take about 6 MiB.
    /// </summary>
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
        // Unsubscribing comes first, so that later messages are not sent to a disposed logger.
        Engine.Diagnostics.Log.Written -= Write;
        logger.Dispose();
    }

    private static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };

    /// <summary>
    /// The message is passed as a value, not as the template, so braces in it stay literal; "l"
    /// drops the quotes round it.
    /// </summary>
    private void Write(LogLevel level, string message) => logger.Write(Translate(level), "{Text:l}", message);
}
