namespace Quorilane;

/// <summary>
/// A record that mirrors a row of the store, or carries computed state. Its list builders give the values of an INSERT, or the
/// columns and values of an UPDATE; each record overrides the ones it needs. Texts start empty, never null.
/// </summary>
public class BaseVO
{
    /// <summary>While false, an item's rolled attributes accept no value.</summary>
    public bool instance = true;

    /// <summary>The "value" column of a row that holds a <see cref="RecordList"/>.</summary>
    public string base_value = "";

    /// <summary>The "page" column of such a row.</summary>
    public int base_page;

    /// <summary>The first value of an INSERT into a table that numbers its own rows.</summary>
    protected const int AutoId = 0;

    protected static string PlayerUid => SumSave.UserBase.uid;

    // INSERT values, in the table's column order.
    public virtual string[] GetString() => [];
    public virtual string[] SetString() => [];
    public virtual string[] SetInstaceString() => [];
    public virtual string[] SetMySqlInstaceString() => [];
    public virtual string[] FillMySqlite() => [];

    // UPDATE columns.
    public virtual string[] GetCharacter() => [];
    public virtual string[] GetUpdateCharacter() => [];
    public virtual string[] GetMySqlUpdateCharacter() => [];

    // UPDATE values.
    public virtual string[] SetUptadeString() => [];
    public virtual string[] SetMySqlUptadeString() => [];

    public string GetStr(object? o) => ValueText.Of(o);

    /// <summary>The record on one line: its members joined by ",".</summary>
    /// <exception cref="FormatException">A text holds "," or ";". There is no escape, so the whole list would become unreadable.</exception>
    public string GetPropertyValue(BaseVO item)
    {
        var members = item.WriteMembers();
        if (Array.Find(members, member => member.AsSpan().ContainsAny(',', ';')) is { } unfit)
            throw new FormatException($"\"{unfit}\" cannot be stored in a list: it holds \",\" or \";\".");
        return string.Join(',', members);
    }

    /// <summary>Reads what <see cref="GetPropertyValue"/> wrote. Surplus members are ignored.</summary>
    public void SetPropertyValue(string value) => ReadMembers(new MemberReader(value));

    /// <summary>The members of the one-line form. Their order is a stored format: only ever append.</summary>
    protected virtual string[] WriteMembers() => [];

    protected virtual void ReadMembers(MemberReader members) { }

    protected static string[] Values(params object?[] values) => Array.ConvertAll(values, ValueText.Of);
}
