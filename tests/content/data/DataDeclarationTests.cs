/*
 * Walks from each form in DataRules.Forms through the types its entries and fields lead to, and
 * lists as Type.Field each record field that has no declaration.
 */
namespace Wardkeep.Tests.Content;

public sealed class DataDeclarationTests
{
    /// <summary>A field that declares nothing would be read unchecked, whatever a file gives it.</summary>
    [Fact]
    public void Every_field_of_every_record_read_from_the_data_declares_what_it_may_hold()
    {
        HashSet<Type> seen = [];
        var silent = DataRules.Forms.SelectMany(form => Undeclared(form.Form, seen)).ToList();

        Assert.Empty(silent);
        // An empty list would also come from a walk that reached nothing, so these types prove
        // that it got down to the nested records.
        Assert.Contains(typeof(MapDataItem), seen);
        Assert.Contains(typeof(SpawnUnit), seen);
        Assert.Contains(typeof(StoreFile.PromotedApp), seen);
    }

    private static IEnumerable<string> Undeclared(Type type, HashSet<Type> seen)
    {
        // Stops at a type already walked, which ends cycles and names a silent field once even if
        // several forms share its record.
        if (!seen.Add(type))
            yield break;

        foreach (var inner in DataRules.EntriesOf(type).SelectMany(entry => Undeclared(entry, seen)))
            yield return inner;
        if (!DataRules.IsRecord(type))
            yield break;

        foreach (var (field, holds, _) in DataRules.Fields(type))
        {
            if (holds is null)
                yield return $"{type.Name}.{field.Name}";
            else if (holds.Names == Naming.Nothing)
            {
                // A declaration that names nothing may still hold a record, so the field's own
                // type is walked too.
                foreach (var inner in Undeclared(field.PropertyType, seen))
                    yield return inner;
            }
        }
    }
}
