namespace Wardkeep.Desktop.Services;

/// <summary>Asks a web server for the time, away from the frame loop and for a limited while.</summary>
public sealed class HttpTime(Uri address, TimeSpan timeLimit) : IWebTime
{
    private const string Path = "/api.php";
    private const int LongestAnswer = 1024;

    private static readonly TimeSpan UsualTimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>The service on a host, which may have a port; with no host, the device's clock.</summary>
    /// <exception cref="InvalidDataException">The text is no host name.</exception>
    public static IWebTime For(string host)
    {
        if (host.Length == 0)
            return new DeviceTime();

        return Uri.TryCreate($"https://{host}{Path}", UriKind.Absolute, out var address) && address.PathAndQuery == Path
            ? new HttpTime(address, UsualTimeLimit)
            : throw new InvalidDataException($"settings.yaml: timeHost must be a host name, not \"{host}\".");
    }

    public Task<string?> Request() => Task.Run(Fetch);

    private async Task<string?> Fetch()
    {
        // A proxy named in the environment could not reach a server on this machine.
        var handler = new HttpClientHandler { UseProxy = !address.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = timeLimit, MaxResponseContentBufferSize = LongestAnswer };
        try
        {
            return await client.GetStringAsync(address);
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
