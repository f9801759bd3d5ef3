namespace Quorilane;

/// <summary>The totals of the player's ingot ledger.</summary>
public class JournalVO : BaseVO
{
    public int id;
    public string uid = "";

    /// <summary>Ingots credited, spent and left.</summary>
    public Tenths SumRecharge, expenditure, balance;

    /// <summary>How many spends were booked: a whole count, which a double holds exactly.</summary>
    public double number;

    /// <summary>How many credits were booked.</summary>
    public int Rechargenumber;

    /// <summary>Money recharged in all.</summary>
    public Tenths amount;

    /// <summary>The equity level bought.</summary>
    public int EquityNumber;

    public override string[] SetMySqlInstaceString() => [.. Values(id), .. SetMySqlUptadeString()];

    public override string[] GetMySqlUpdateCharacter() =>
        ["uid", "SumRecharge", "expenditure", "balance", "number", "Rechargenumber", "amount", "EquityNumber"];

    public override string[] SetMySqlUptadeString() => Values(uid, SumRecharge, expenditure, balance, number, Rechargenumber, amount, EquityNumber);
}
