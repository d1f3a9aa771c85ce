namespace Wardkeep.Engine.Audio;

/// <summary>The samples of one playing of a sound, made from its start a stretch at a time.</summary>
public interface ISampleSource
{
    /// <summary>How many samples each side has in all.</summary>
    int Length { get; }

    /// <summary>Writes the next samples of both sides, which past the end are silent.</summary>
    void Make(Span<float> left, Span<float> right);
}
