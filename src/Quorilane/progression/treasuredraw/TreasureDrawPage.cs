namespace Quorilane;

/// <summary>The treasure draw of both hubs.</summary>
public abstract partial class TreasureDrawPage : MilitaryPage
{
    /// <summary>From so many ten-draws in one run on, every draw is written to the audit log.</summary>
    const int AuditedFrom = 5;

    int rewardmax;
    int ExtractMaxNumber;

    protected virtual bool DrawsAsBeginner => false;

    /// <summary>The treasures' experience, which lowers the payback, grows on another page while this one is open.</summary>
    protected override object? Fingerprint => TreasureDraw.PayBack(SumSave.CrtAllExtracts);

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        if (SumSave.CrtAllExploits == null)
            SendNotification(NotiList.Read_Exploits);
        rewardmax = TreasureDraw.PayBack(SumSave.CrtAllExtracts);
        SetText("PayBack", $"元宝十连返还 {rewardmax} 战功,秘宝经验越多返还越少。用消费劵抽取时,须比价格多持有1张。");
        MilitaryExploitsExtractItem.Fill(Find("Pool"), (SumSave.CrtAllExploits ?? []).OrderByDescending(TreasureDraw.Quality));
        ShowBalances();
    }

    protected override void Setup()
    {
        base.Setup();
        foreach (var offer in DrawOffer.All)
            Bind($"Function/{offer.Button}", () => SelectExtract(offer));
        Bind("ExtractOffect/Done", Find<ClosePanel>("ExtractOffect").Hide);
    }

    /// <summary>What the ledger says of a draw paid in ingots.</summary>
    protected abstract string LedgerLine(int picks);

    protected virtual void Drawn()
    {
    }

    void SelectExtract(DrawOffer offer)
    {
        if (SumSave.CrtAllExploits is not { Count: > 0 } table)
        {
            AlertDec.Show("获取抽取内容失败,请稍后再试");
            return;
        }
        // The prizes are drawn before the price is paid, so that a draw whose items the bag cannot hold costs nothing.
        // The payback is the one the stored treasures give now.
        rewardmax = TreasureDraw.PayBack(SumSave.CrtAllExtracts);
        var picks = TreasureDraw.Pick(table, offer.Picks, DrawsAsBeginner);
        if (TreasurePrizes.Overflow(picks) is { } full)
        {
            AlertDec.Show(full);
            return;
        }
        if (offer is { Currency: DrawCurrency.Ingots, IsTenDraw: true } && !Exploits.Fits(rewardmax))
        {
            AlertDec.Show(Exploits.Full);
            return;
        }
        if (!TryPay(offer))
        {
            AlertDec.Show(offer.Currency switch { DrawCurrency.Exploits => Exploits.Short, DrawCurrency.Ingots => "元宝不足", _ => $"{Voucher}不足" });
            return;
        }
        if (offer is { Currency: DrawCurrency.Ingots, IsTenDraw: true })
        {
            AlertDec.Show($"奖励战功 {rewardmax} 点");
            Exploits.Add(rewardmax);
        }
        if (offer.IsTenDraw)
            ExtractMaxNumber++;

        TreasurePrizes.Grant(picks);
        Audit();
        ShowResult(picks);
        ShowBalances();
        Drawn();
    }

    bool TryPay(DrawOffer offer) => offer.Currency switch
    {
        DrawCurrency.Exploits => Exploits.TrySpend(offer.Price),
        DrawCurrency.Ingots => Purse.Ingots(offer.Price, LedgerLine(offer.Picks), refusal: null).TryPay(),
        _ => TryPayVouchers(offer.Price),
    };

    /// <summary>The last voucher is never taken.</summary>
    static bool TryPayVouchers(int price)
    {
        if (Materials.Count(Voucher) <= price)
            return false;
        Materials.Change((Voucher, -price));
        return true;
    }

    void Audit()
    {
        var user = SumSave.UserBase;
        if (ExtractMaxNumber >= AuditedFrom)
            SendNotification(NotiList.Information, $"{user.uid} 连抽 {ExtractMaxNumber} 战功 {user.MilitaryExploits} 元宝 {user.VIPDiamonds}");
    }

    void ShowResult(List<MilitaryExploitsExtractVO> picks)
    {
        Find<ClosePanel>("ExtractOffect").Show();
        MilitaryExploitsExtractItem.Fill(Find("ExtractOffect/Prizes").Flowing(Flow.Grid, Math.Min(picks.Count, ResultColumns)), picks);
    }

    void ShowBalances()
    {
        SetText("Function/Exploits", $"战功 * {Exploits.Balance}");
        SetText("Function/Ingots", $"元宝 * {IngotFunds}");
        SetText("Function/needinfo", $"{Voucher} * {Materials.Count(Voucher)}");
    }
}
