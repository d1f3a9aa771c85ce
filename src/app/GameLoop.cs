using System.Diagnostics;
using Wardkeep.Desktop.Rendering;
using Wardkeep.Desktop.Window;

namespace Wardkeep.App;

/// <summary>Takes input, runs frames and shows pictures until the game quits.</summary>
internal sealed class GameLoop(World world, GlWindow window, WindowScreen screen, WorldPainter painter, DesktopApplication application)
{
    /// <summary>Keeps the loop from spinning where vertical sync does not hold it back.</summary>
    private static readonly TimeSpan ShortestPicture = TimeSpan.FromSeconds(1 / 250.0);
    private static readonly TimeSpan RestWhileMinimized = TimeSpan.FromSeconds(FramePacing.LongestFrame);

    private readonly EventPump events = new(screen, world.Input, application);
    private long lastTurn = Stopwatch.GetTimestamp();

    /// <param name="afterFirstPicture">Slow preparations, which the player should not wait for before an empty window.</param>
    public void Run(Action afterFirstPicture)
    {
        Turn();
        Log.Info($"First picture after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");
        afterFirstPicture();
        while (!application.HasQuit)
            Turn();
    }

    private void Turn()
    {
        var now = Stopwatch.GetTimestamp();
        var (frames, seconds) = FramePacing.Split((float)Stopwatch.GetElapsedTime(lastTurn, now).TotalSeconds);
        lastTurn = now;

        events.Pump();
        for (var frame = 0; frame < frames; frame++)
            world.Step(seconds);
        if (!screen.IsMinimized)
        {
            painter.Paint(world);
            window.Present();
        }

        var rest = (screen.IsMinimized ? RestWhileMinimized : ShortestPicture) - Stopwatch.GetElapsedTime(now);
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
    }
}
