using CultureInfo = System.Globalization.CultureInfo;

namespace Wardkeep.Engine.Platform;

/// <summary>Answers in the web time service's place, from the device's own clock, where no such service is set.</summary>
public sealed class DeviceTime : IWebTime
{
    public Task<string?> Request()
    {
        var seconds = (long)(Calendar.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        return Task.FromResult<string?>(seconds.ToString(CultureInfo.InvariantCulture));
    }
}
