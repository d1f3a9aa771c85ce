namespace Wardkeep.Engine.Platform;

/// <summary>A source of the time that the player cannot set.</summary>
public interface IWebTime
{
    /// <summary>Asks without waiting. The result is the answer's text, which should be Unix seconds, or null after any failure.</summary>
    Task<string?> Request();
}
