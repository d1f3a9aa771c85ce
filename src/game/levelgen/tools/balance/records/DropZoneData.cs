using System.Text.Json;
using static System.FormattableString;

namespace Wardkeep.Game.LevelGen;

/// <summary>How much each build place of a level matters in each wave.</summary>
public sealed class DropZoneData
{
    private const string FileName = "data";

    private static readonly JsonSerializerOptions Pretty = new() { WriteIndented = true };

    public int WaveCount { get; init; }
    public DateTime CreationDate { get; set; }
    public List<DropZoneDataInternal> Data { get; init; } = [];

    /// <summary>The range of the towers that took the measure.</summary>
    public float Range { get; init; }
    public int Level { get; init; }

    /// <exception cref="InvalidDataException">The folder holds no such record.</exception>
    public static DropZoneData CreateFromFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return JsonSerializer.Deserialize<DropZoneData>(File.ReadAllText(path)) ?? throw new JsonException("The file is empty.");
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }

    public void SaveToFile(string folder)
    {
        CreationDate = Calendar.Now;
        WholeFile.Write(Path.Combine(folder, FileName), JsonSerializer.Serialize(this, Pretty));
    }

    /// <summary>Logs each wave's shares, largest first, up to the first wave that has none.</summary>
    public void PrintNumbers()
    {
        var shares = Data.ToLookup(entry => entry.WaveNum, entry => entry.DamagePercentage);
        for (var wave = 0; shares.Contains(wave); wave++)
            Log.Error("Damages " + string.Concat(shares[wave].OrderDescending().Select(share => Invariant($"{share * 100}% | "))));
    }
}
