namespace Wardkeep.Content.Data;

/// <summary>The form of profile.yaml: what a new player owns.</summary>
public sealed class NewProfileFile
{
    public static NewProfileFile Shipped => field ??= YamlFile.Read<NewProfileFile>(DataFolder.PathOf("profile.yaml"));

    public int Gold { get; set; }
    public int Crystals { get; set; }
    public int Flasks { get; set; }
    public int Shields { get; set; }
}
