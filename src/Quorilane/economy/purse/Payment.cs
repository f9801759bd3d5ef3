namespace Quorilane;

/// <summary>A price in gold or in ingots, the rule by which a balance covers it, and the toast when it does not.</summary>
/// <param name="Refusal">Null when the caller tells the player itself.</param>
public sealed record Payment(bool InIngots, long Price, Enough Rule, string? Refusal, string Ledger)
{
    public bool Covered => Rule == Enough.AtLeast ? Funds >= Price : Funds > Price;

    /// <summary>The refusal when the balance falls short, else null: for a caller that checks more before it pays.</summary>
    public string? Shortage => Covered ? null : Refusal ?? (InIngots ? Purse.ShortOfIngots : Purse.ShortOfGold);

    // A tenth of an ingot counts: it is what lets 99.5 pass a price of 99 that must be exceeded.
    Tenths Funds => InIngots ? Purse.IngotFunds : SumSave.UserBase.Money;

    /// <summary>Pays when the balance covers the price; otherwise shows the refusal and spends nothing.</summary>
    public bool TryPay()
    {
        if (!Covered)
        {
            if (Refusal != null)
                AlertDec.Show(Refusal);
            return false;
        }
        Spend(Price);
        return true;
    }

    /// <summary>Pays a price that the caller has found covered, moments before.</summary>
    public void Pay()
    {
        if (!Covered)
            throw new InvalidOperationException($"A price of {Price} is no longer covered.");
        Spend(Price);
    }

    /// <summary>Settles a debt for what was already had: the price, or the whole balance when that is less.</summary>
    public void Settle() => Spend(Math.Min(Price, Funds.Whole));

    void Spend(long amount)
    {
        var facade = Facade.I;
        if (!InIngots)
        {
            facade.SendNotification(NotiList.Add_Money, -amount);
            return;
        }
        // Silver coin is bound ingots: it goes first, and ingots pay the rest.
        var silver = SumSave.UserBase.Silver;
        facade.SendNotification(NotiList.silverCoin, -Math.Min(amount, silver));
        if (silver < amount)
            facade.SendNotification(NotiList.SubtractDiamonds, $"{amount - silver}+{Ledger}");
    }
}
