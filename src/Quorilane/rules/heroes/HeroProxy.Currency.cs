namespace Quorilane;

public partial class HeroProxy
{
    public const int GoldCap = 1_200_000_000;


    /// <summary>A negative amount spends. The sender has made sure that the gold suffices.</summary>
    public void AddMoney(long v)
    {
        var user = SumSave.UserBase;
        if (v > 0 && user.Money > GoldCap)
            return;
        user.Money = (int)Int128.Clamp((Int128)user.Money + v, int.MinValue, GoldCap);
        StoreCurrency("Money", user.Money, CurrencyEnum.Money);
    }

    /// <summary>Stores the amount that the sender has already changed.</summary>
    public void MilitaryExploits() => StoreCurrency("MilitaryExploits", SumSave.UserBase.MilitaryExploits, CurrencyEnum.MilitaryExploits);

    void UpdateHeroBase()
    {
        using var _ = Connect();
        if (MysqlDb.Select(Schema.UserBase, "uid", PlayerUid).Last is { } row)
            SumSave.UserBase = ReadDb.Read(row, new UserBaseVO());
    }
}
