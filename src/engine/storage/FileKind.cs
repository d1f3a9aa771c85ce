namespace Wardkeep.Engine.Storage;

/// <summary>What can stand at a name in a folder.</summary>
public enum FileKind
{
    Missing,
    Plain,
    Folder,
    Pipe,
    Device,
    Socket,
    Unknown,
}
