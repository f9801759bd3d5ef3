namespace Quorilane;

/// <summary>The totals of the player's silver ledger.</summary>
public class SilverCoinVO : BaseVO
{
    public string uid = "";

    /// <summary>Silver gained in all.</summary>
    public int overBlance;

    public int expenditure, balance;

    /// <summary>A fresh row, whatever the record holds.</summary>
    public override string[] SetInstaceString() => Values(AutoId, PlayerUid, 0, 0, 0);

    /// <summary>Despite the name, the columns of an UPDATE.</summary>
    public override string[] SetMySqlInstaceString() => ["overBlance", "expenditure", "balance"];

    /// <summary>Despite the name, the values of an UPDATE.</summary>
    public override string[] GetMySqlUpdateCharacter() => Values(overBlance, expenditure, balance);
}
