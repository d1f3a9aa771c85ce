namespace Wardkeep.Engine.Platform;

/// <summary>Loads and shows ads by unit id. Its notices come from the frame loop, never from inside a request.</summary>
public interface IAdService
{
    event Action<AdFormat, string, AdNotice>? Noticed;

    void Start(string sdkKey, Action started);

    void Load(AdFormat format, string unit);

    bool IsReady(string unit);

    void Show(AdFormat format, string unit);
}
