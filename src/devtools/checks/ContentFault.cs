namespace Wardkeep.DevTools.Checks;

/// <summary>Something wrong in the content: the file, the key within it, and what is the matter.</summary>
public sealed record ContentFault(string File, string Key, string Problem)
{
    public override string ToString() => string.Join(": ", new[] { File, Key, Problem }.Where(part => part != ""));
}
