/*
 * Runs one page for four kinds of exchange. Show(Exchange) picks the kind and draws its terms; the
 * button then leads to GoldShopNumber, which checks the typed count and hands it to the method for
 * that kind. Those methods make their checks before they change any holding, and return a toast
 * whether they succeed or refuse. Between exchanges, Update keeps the held amount current.
 */
using static Quorilane.ExchangeTerms;

namespace Quorilane;

/// <summary>Exchanges gold and gold bars, and makes and uses super experience balls.</summary>
public partial class GoldShop : BaseMono
{
    /// <summary>Every exchange says the same of a count that is no whole number from 1 up, an empty box and 2.5 alike.</summary>
    static readonly CountRule Counts = new CountRule().Saying("请输入正确的数字");

    Exchange type;
    /// <summary>
    /// Signature of the bag's stacks when the held line was last drawn. Update compares against it,
    /// so the text is rewritten only after a difference.
    /// </summary>
    int shownStacks;

    static int VipLevel => SumSave.UserBase.EquityNumberLv;

    static int maxUseExp => DailySuperBalls(VipLevel);

    InputField Count => Find<InputField>("bg/InputField");

    /// <summary>
    /// Leaves the count box alone, so a typed count survives both a change of entry and the redraw
    /// after an exchange.
    /// </summary>
    public void Show(Exchange entry)
    {
        type = entry;
        var terms = Of(type);
        SetPicture("bg/showinfo/From", terms.From);
        SetPicture("bg/showinfo/To", terms.To);
        SetText("bg/showinfo/dec", terms.Title);
        SetText("bg/showinfo/info", type == Exchange.兑换经验 ? $"{terms.Rate}\n{SumSave.UserSignIn.UseExp}/{maxUseExp}" : terms.Rate);
        ShowHeld();
        SetText("Help", HelpFor(type));
    }

    /// <summary>Bosses drop experience balls in the battle behind the hall.</summary>
    protected override void Update()
    {
        if (BagHoldings.StacksSignature() != shownStacks)
            ShowHeld();
    }

    void ShowHeld()
    {
        shownStacks = BagHoldings.StacksSignature();
        var material = Of(type).Material;
        SetText("bg/Held", $"拥有 {material} {Theme.Tinted(Materials.Count(material), Theme.Gold)}");
    }

    protected override void Setup()
    {
        Count.Value = "1";
        Bind("bg/minus", () => Quantity.Step(Count, -1));
        Bind("bg/plus", () => Quantity.Step(Count, 1));
        Bind("exchange", GoldShopNumber);
    }

    void GoldShopNumber()
    {
        // A bar pays 1,000,000 gold, so one sale stops at 2,147 bars, which is 2,147,000,000 gold
        // and still fits an int.
        var most = type == Exchange.金条换金币 ? MostBarsAtOnce : int.MaxValue;
        // The switch runs only when Problem returns null. A bad count therefore changes nothing,
        // and its message becomes the toast.
        AlertDec.Show(Quantity.Problem(Count.Value, out var count, Counts with { Most = most }) ?? type switch
        {
            Exchange.金条换金币 => SellBars(count),
            Exchange.金币换金条 => BuyBars(count),
            Exchange.兑换经验球 => MakeSuperBalls(count),
            _ => UseSuperBalls(count),
        });
        Show(type);
    }

    // Each exchange returns the toast that tells how it went.
    string SellBars(int count)
    {
        if (Materials.Shortage(Materials.GoldBar, count) is { } shortage)
            return shortage;
        Materials.Change((Materials.GoldBar, -count));
        SendNotification(NotiList.Add_Money, count * BarSellsFor);
        return "兑换金币成功,请注意金币最大容量12亿";
    }

    string BuyBars(int count)
    {
        var fee = Purse.Gold(count * BarCosts);
        if (fee.Shortage is { } shortage)
            return shortage;
        // Room for the bars is tested before either side moves, so a refusal here costs no gold.
        if (Materials.Overflow((Materials.GoldBar, count)) is { } full)
            return full;
        Materials.Change((Materials.GoldBar, count));
        fee.Pay();
        return "兑换金条成功";
    }

    string MakeSuperBalls(int count)
    {
        var fee = Purse.Gold(count * SuperBallFee, Enough.MoreThan);
        // A lack of gold is reported ahead of a lack of balls when both are short.
        if ((fee.Shortage ?? Materials.Shortage(Ball, count * BallsPerSuperBall)) is { } shortage)
            return shortage;
        if (Materials.Overflow((SuperBall, count)) is { } full)
            return full;
        // For a count of 2 this adds two super balls and takes six balls; the fee is 20,000 gold.
        Materials.Change((SuperBall, count), (Ball, -count * BallsPerSuperBall));
        fee.Pay();
        return "兑换超级经验球成功";
    }

    string UseSuperBalls(int count)
    {
        // Subtracting what was used keeps the test within int even for a huge count, where used
        // plus count could overflow. At VIP 2 the limit is 30, so after 25 a count of 6 is
        // refused.
        if (count > maxUseExp - SumSave.UserSignIn.UseExp)
            return "超出最大使用量";
        // One ball gives 1,000,000 at VIP 0, and (1,000,000 + 1,400,000) * 2 = 4,800,000 at VIP 7.
        // The product is a long, so large counts do not wrap at the int limit.
        var experience = count * SuperBallExperience(VipLevel);
        if ((Materials.Shortage(SuperBall, count) ?? new BalanceGains(Experience: experience).Refusal) is { } refusal)
            return refusal;
        Materials.Change((SuperBall, -count));
        // Raised before the save is requested, so the record already counts this use.
        SumSave.UserSignIn.UseExp += count;
        SendNotification(NotiList.Save_User_SignIn);
        SendNotification(NotiList.Add_Exp, experience);
        Guide.Report(GuideTask.UseExperienceBall);
        return "兑换经验成功";
    }
}
