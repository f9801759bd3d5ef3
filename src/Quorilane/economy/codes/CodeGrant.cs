namespace Quorilane;

/// <summary>What a code gives once it is claimed, and the changes of the stacks among it, so that a bag that cannot hold them refuses the code first.</summary>
public sealed record CodeGrant(Action Give, IReadOnlyList<Bag_Consumables_VO?> Goods)
{
    public CodeGrant(Action give) : this(give, []) { }

    /// <summary>The toast that refuses the code, or null.</summary>
    public string? Refusal => PendingConsumables.Refusal(Goods);

    public CodeGrant Then(Action more) => this with { Give = Give + more };

    public static CodeGrant operator +(CodeGrant first, CodeGrant second) => new(first.Give + second.Give, [.. first.Goods, .. second.Goods]);
}
