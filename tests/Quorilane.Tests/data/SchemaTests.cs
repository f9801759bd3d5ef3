using System.Reflection;

namespace Quorilane.Tests;

public class SchemaTests
{
    /// <summary>A table that is defined but left out of the list would never be made, and its first statement would fail.</summary>
    [Fact]
    public void EveryTableOfTheSchemaIsMadeOnceUnderItsOwnName()
    {
        var defined = typeof(Schema).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(DbTable)).Select(field => (DbTable)field.GetValue(null)!).ToList();

        Assert.Equal(defined.OrderBy(table => table.Name), Schema.Tables.OrderBy(table => table.Name));
        Assert.Equal(Schema.Tables.Count, Schema.Tables.Select(table => table.Name).Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }
}
