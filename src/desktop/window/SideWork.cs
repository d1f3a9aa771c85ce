namespace Wardkeep.Desktop.Window;

/// <summary>
/// The slow starts that run beside a launch. Ending it waits until each of them has finished, however the launch went:
/// a start still painting a sprite when its library is disposed, or still opening a font when the process ends, takes the
/// whole game down without a word, where a failing launch owes the player one clear line.
/// </summary>
public sealed class SideWork : IDisposable
{
    private readonly List<Task> started = [];

    public Task<T> Start<T>(Func<T> work)
    {
        var task = Task.Run(work);
        started.Add(task);
        return task;
    }

    public Task Start(Action work)
    {
        var task = Task.Run(work);
        started.Add(task);
        return task;
    }

    /// <summary>Waits for every start. A start's fault stays with its task, for whoever takes its result.</summary>
    public void Dispose() =>
        Task.WhenAll(started).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
}
