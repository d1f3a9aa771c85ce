namespace Wardkeep.Engine.Storage;

/// <summary>Texts by key that outlive the run. Changes are visible at once and durable after <see cref="Flush"/>.</summary>
public interface IPreferenceStore
{
    /// <summary>The text under the key, or null when there is none.</summary>
    string? Read(string key);

    void Write(string key, string text);

    void Remove(string key);

    void Clear();

    /// <summary>Makes every change so far durable, all of them or none; false when they must wait for the next flush.</summary>
    bool Flush();

    /// <summary>Where the damaged files went, when no saved copy could be read and the store began empty; none otherwise.</summary>
    IReadOnlyList<string> LostCopies => [];
}
