using SkiaSharp;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>What a shot works with: a stage, and ways to photograph what is on it.</summary>
public sealed partial class Studio(Darkroom darkroom, string folder, string shotName, Resolution size, string language)
    : Stage(darkroom.Fonts, size, language)
{
    /// <summary>The files written so far.</summary>
    public List<string> Files { get; } = [];

    /// <summary>Writes the game's picture under the shot's name, with a suffix where a shot takes several.</summary>
    public override void Capture(TestGame subject, string suffix = "")
    {
        subject.Step(frames: 1, seconds: 0);
        using var picture = darkroom.Photograph(subject.World);
        Save(picture, suffix);
    }

    public void Save(SKImage picture, string suffix = "")
    {
        var path = Path.Combine(folder, suffix.Length > 0 ? $"{shotName}-{suffix}.png" : $"{shotName}.png");
        using var encoded = picture.Encode();
        File.WriteAllBytes(path, encoded.AsSpan());
        Files.Add(path);
    }
}
