namespace Quorilane;

/// <summary>A player of this computer. The id opens the account, so it is never shown or logged; the name is only a label.</summary>
/// <param name="fresh">Made in this folder and never used: no world holds its account yet.</param>
public sealed class LocalProfile(int number, string name, string? id, bool fresh = false)
{
    public int Number => number;

    public string Name => name;

    /// <summary>Null when the profile's file cannot be read.</summary>
    public string? Id => id;

    public bool Fresh => fresh;
}
