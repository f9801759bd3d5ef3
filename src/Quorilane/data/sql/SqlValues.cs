namespace Quorilane;

/// <summary>Collects a statement's values and hands out their placeholders, @p0 first.</summary>
internal sealed class SqlValues : List<object?>
{
    public string Text(object? value) => Raw(ValueText.Of(value));

    public string Raw(object? value)
    {
        Add(value);
        return $"@p{Count - 1}";
    }
}
