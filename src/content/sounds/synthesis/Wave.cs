namespace Wardkeep.Content.Sounds;

/// <summary>The raw material of a layer.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Noise,
    String,
}
