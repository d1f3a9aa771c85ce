namespace Wardkeep.DevTools.Checks;

/// <summary>Something wrong in the content: the file, the key within it, and what is the matter.</summary>
public sealed record ContentFault(string File, string Key, string Problem)
{
    /// <summary>Runs a check. A file that cannot be read ends it, and counts as one more fault.</summary>
    public static List<ContentFault> Collect(Func<IEnumerable<ContentFault>> check)
    {
        List<ContentFault> faults = [];
        try
        {
            faults.AddRange(check());
        }
        catch (InvalidDataException unreadable)
        {
            faults.Add(new ContentFault("", "", unreadable.Message));
        }

        return faults;
    }

    public override string ToString() => string.Join(": ", new[] { File, Key, Problem }.Where(part => part != ""));
}
