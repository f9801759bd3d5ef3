namespace Quorilane;

/// <summary>A whole list in one text column: each record's one-line form, followed by ";".</summary>
public static class RecordList
{
    /// <exception cref="FormatException">A record holds a text that could not be read back.</exception>
    public static string Write(IEnumerable<BaseVO> records) => string.Concat(records.Select(record => record.GetPropertyValue(record) + ";"));

    /// <summary>All of the records or none: were a part of the list published, its next write would erase the rest.</summary>
    /// <exception cref="FormatException">A record is unreadable.</exception>
    public static List<T> Read<T>(string text) where T : BaseVO, new()
    {
        var records = new List<T>();
        foreach (var line in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var record = new T();
            record.SetPropertyValue(line);
            records.Add(record);
        }
        return records;
    }
}
