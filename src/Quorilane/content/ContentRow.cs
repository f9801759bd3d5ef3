namespace Quorilane;

/// <summary>One row of a content file or of a catalogue table: its texts by column name. An empty cell is left out.</summary>
sealed class ContentRow() : Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
{
    public void Add(string column, int value) => Add(column, ValueText.Of(value));

    public int Int(string column) => int.TryParse(this.GetValueOrDefault(column), out int value)
        ? value
        : throw new InvalidDataException($"The row \"{string.Join(' ', Values)}\" has no whole number in the column {column}.");

    /// <summary>The blank-separated names in a cell.</summary>
    public string[] Words(string column) => this.GetValueOrDefault(column, "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
