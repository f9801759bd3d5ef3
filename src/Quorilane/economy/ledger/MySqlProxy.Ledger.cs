namespace Quorilane;

// No operation here refuses for lack of funds: the screens check before they send.
public partial class MySqlProxy
{
    /// <summary>An account that has spent this many more ingots than it was ever credited has been tampered with.</summary>
    const int LedgerOverdraftLimit = 1000;

    public const string SilverFull = "银币已达上限";

    /// <summary>Whether the balance of silver coin can count a gain of that much.</summary>
    public static bool SilverFits(long amount) => Counts.Fits(SumSave.UserBase.Silver, amount);

    public void SignInMonthlyCard() => RechargeDiamonds(Recharge.MonthlyCardValue, Recharge.Offline);

    public void On_Line_Exchange(int value)
    {
        RechargeDiamonds(value, Recharge.Online);
        AlertDec.Show($"充值 {ShowColor.Red(value)} 已完成");
    }

    /// <summary>The only way in which ingots are credited.</summary>
    /// <param name="kind">One of the kinds in <see cref="Recharge"/>.</param>
    public void RechargeDiamonds(Tenths value, int kind)
    {
        using var _ = Connect();
        var (ingots, reason, totals) = (Recharge.Ingots(value, kind), Recharge.Reason(kind), ReadLedgerTotals());
        var recharged = totals.amount + value;

        WriteLedgerLine(reason, value, 0);
        MysqlDb.Update(Schema.SumJournal, Where.Is("uid", PlayerUid), ("SumRecharge", totals.SumRecharge + ingots), ("balance", totals.balance + ingots),
            ("Rechargenumber", totals.Rechargenumber + 1), ("amount", recharged));

        SumSave.UserBase.SumRecharge = recharged;
        SumSave.UserBase.SumRechargeLv = Addition.SumRechargeLv(recharged);
        ChangeIngots(ingots);
    }

    /// <summary>Books a spend of ingots.</summary>
    /// <param name="v">The count, "+" and the reason, which ends at any further "+".</param>
    public void SubtractDiamonds(string v)
    {
        var fields = v.Split('+');
        var count = NotificationData.Int(fields[0]);

        using var _ = Connect();
        var totals = ReadLedgerTotals();
        var balance = totals.balance - count;
        WriteLedgerLine(fields.ElementAtOrDefault(1) ?? "", 0, count);
        MysqlDb.Update(Schema.SumJournal, Where.Is("uid", PlayerUid),
            ("expenditure", totals.expenditure + count), ("balance", balance), ("number", totals.number + 1));

        if (balance < -LedgerOverdraftLimit) SendNotification(NotiList.Delete);
        ChangeIngots(-count);
    }

    /// <summary>Books a gain of silver coin, or a spend when the amount is negative.</summary>
    public void GetSilverCoin(string value)
    {
        var amount = NotificationData.Int(value);
        if (!SilverFits(amount))
        {
            AlertDec.Show(SilverFull);
            return;
        }

        using var _ = Connect();
        MysqlDb.InsertIfMissing(Schema.SilverCoinStatistics, new SilverCoinVO().SetInstaceString());
        // The totals only grow, over the account's whole life: they stop at the limit of their column, and never refuse a gain that
        // the balance can count.
        var totals = ReadDb.Read(MysqlDb.Select(Schema.SilverCoinStatistics, "uid", PlayerUid)[^1], new SilverCoinVO());
        var (gained, spent) = (Math.Max(amount, 0), Math.Max(-amount, 0));
        MysqlDb.Update(Schema.SilverCoinStatistics, Where.Is("uid", PlayerUid), ("overBlance", Capped(totals.overBlance, gained)),
            ("balance", Capped(totals.balance, gained)), ("expenditure", Capped(totals.expenditure, spent)));

        SumSave.UserBase.Silver += amount;
        StoreCurrency("Silver", SumSave.UserBase.Silver, CurrencyEnum.SilverCoin);
    }

    static int Capped(int total, int amount) => (int)Math.Min((long)total + amount, int.MaxValue);

    /// <summary>The player's ledger totals. Their row exists afterwards.</summary>
    JournalVO ReadLedgerTotals()
    {
        MysqlDb.InsertIfMissing(Schema.SumJournal, new JournalVO { uid = PlayerUid }.SetMySqlInstaceString());
        return ReadDb.Read(MysqlDb.Select(Schema.SumJournal, "uid", PlayerUid)[^1], new JournalVO());
    }

    void WriteLedgerLine(string reason, Tenths amountIn, Tenths amountOut) =>
        MysqlDb.InsertInto(Schema.Journal, [0, PlayerUid, MysqlDb.QueryTime(), reason, amountIn, amountOut]);

    void ChangeIngots(Tenths amount)
    {
        SumSave.UserBase.VIPDiamonds += amount;
        StoreCurrency("VIPDiamonds", SumSave.UserBase.VIPDiamonds, CurrencyEnum.Gold);
    }
}
