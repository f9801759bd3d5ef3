namespace Quorilane;

/// <summary>A player as a platform reports them. Not a record, which would print the id.</summary>
public sealed class PlatformUser(string id, string name)
{
    public string userId => id;

    public string nick => name;

    public override string ToString() => nick;
}
