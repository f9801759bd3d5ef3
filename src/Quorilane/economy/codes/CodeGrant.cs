namespace Quorilane;

/// <summary>
/// What a code gives once it is claimed, with the changes of the stacks and the balances among it, so that a bag or a balance that
/// cannot hold them refuses the code first.
/// </summary>
public sealed record CodeGrant(Action Give, IReadOnlyList<Bag_Consumables_VO?> Goods, BalanceGains Balances = default)
{
    public CodeGrant(Action give) : this(give, []) { }

    public CodeGrant(Action give, BalanceGains balances) : this(give, [], balances) { }

    /// <summary>The toast that refuses the code, or null.</summary>
    public string? Refusal => PendingConsumables.Refusal(Goods) ?? Balances.Refusal;

    public CodeGrant Then(Action more) => this with { Give = Give + more };

    public static CodeGrant operator +(CodeGrant first, CodeGrant second) =>
        new(first.Give + second.Give, [.. first.Goods, .. second.Goods], first.Balances + second.Balances);
}
