namespace Wardkeep.DevTools.Checks;

/// <summary>Something wrong in the content: the file, the key within it, and what is the matter; and the line, where the file has one.</summary>
public sealed record ContentFault(string File, string Key, string Problem, int Line = 0)
{
    /// <summary>
    /// Runs a check, or the part of one that concerns one file or key. A file that cannot be read ends it, and counts as one
    /// more fault. So does a fault in the code, named with the check and the file or key that met it: half-made content
    /// often trips the code that reads it, and the faults found so far and those of the other checks still tell what is missing.
    /// </summary>
    public static List<ContentFault> Collect(Func<IEnumerable<ContentFault>> check, string checkName = "", string file = "", string key = "")
    {
        List<ContentFault> faults = [];
        try
        {
            foreach (var fault in check())
                faults.Add(fault);
        }
        catch (InvalidDataException unreadable)
        {
            faults.Add(new ContentFault("", "", unreadable.Message));
        }
        catch (Exception fault)
        {
            var who = checkName == "" ? "the check" : checkName;
            faults.Add(new ContentFault(file, key, $"{who} stopped on {fault.GetType().Name}: {fault.Message}"));
        }

        return faults;
    }

    public override string ToString() => string.Join(": ", new[] { Line > 0 ? $"{File}:{Line}" : File, Key, Problem }.Where(part => part != ""));
}
