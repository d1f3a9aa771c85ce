namespace Wardkeep.Engine.Platform;

/// <summary>The running program, as the operating system sees it.</summary>
public interface IApplication
{
    /// <summary>The code of the user's language, such as "en" or "zh-CN".</summary>
    string SystemLanguage { get; }

    /// <summary>Opens a web address or a local page in the user's browser. False if none could be started.</summary>
    bool OpenAddress(string address);

    /// <summary>Ends the game after the present frame.</summary>
    void Quit();
}
