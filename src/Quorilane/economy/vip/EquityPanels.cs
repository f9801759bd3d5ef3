/*
 * Shows the VIP levels and the monthly card in one window. ReceiveShow fills the VIP page for the
 * level after the current one, ShowMonthlyCards fills the card page, and both go through TurnTo,
 * which records the open page in onCardPage. Receive serves the shared button and acts by that
 * flag: it buys the next level or leads to the sign-in screen, where the card pays.
 */
namespace Quorilane;

/// <summary>The VIP screen, with the monthly card as its second page.</summary>
public partial class EquityPanels : BasePanel
{
    bool onCardPage;
    int shownCard;

    static int Level => SumSave.UserBase.EquityNumberLv;

    public override void Show()
    {
        base.Show();
        ReceiveShow();
    }

    /// <summary>Only displays a level's badge.</summary>
    public void Show(int level)
    {
        base.Show();
        Find("bg/btn_list/receive").SetActive(false);
        SetPicture("bg/bg/icon", PictureKeys.Vip(Math.Clamp(level, 1, VipLevels.Top)));
    }

    /// <summary>A card that ends at midnight, or one redeemed meanwhile, changes the card page while it is open.</summary>
    protected override void Update()
    {
        if (onCardPage && shownCard != SumSave.MonthlyCard)
            ShowMonthlyCards();
    }

    public void ShowMonthlyCards()
    {
        // Remembered so that Update redraws once per change of the card and not on each call.
        shownCard = SumSave.MonthlyCard;
        TurnTo(cardPage: true, canReceive: SumSave.MonthlyCard > 0, "去签到领取");
        SetPicture("bg/bg/icon", SumSave.MonthlyCard > 0 ? PictureKeys.Vip(Level) : "ui/card");
        SetText("bg/cardinfo", MonthCards.Description());
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Pages/Vip", ReceiveShow);
        Bind("Pages/Card", ShowMonthlyCards);
        Bind("bg/btn_list/receive", Receive);
    }

    void ReceiveShow()
    {
        // Level 3 offers level 4. Past VipLevels.Top the button is hidden, the price reads Max and
        // ShowPack hides the gift.
        var next = Math.Min(Level + 1, 10);
        TurnTo(cardPage: false, canReceive: next <= VipLevels.Top, next <= VipLevels.TopForSale ? $"购买 VIP{next}" : "由管理员授予");
        SetPicture("bg/bg/icon", PictureKeys.Vip(next));
        SetText("bg/needinfo", next > VipLevels.Top ? "Max" : $"购买需要{VipLevels.Price(next)}元宝");
        SetText("bg/Funds", IngotFunds);
        SetText("bg/baseinfo", "下一阶段\n" + VipLevels.Offer(next));
        SetText("bg/levelinfo", "当前权益\n" + VipLevels.Benefits(Level));
        Find("bg/None").SetActive(Level == 0);
        ShowLadder();
        ShowPack(next);
    }

    void ShowLadder()
    {
        // At level 2 the second rung is chosen, the first two are opaque and the rest are faded;
        // at level 0 none is chosen.
        foreach (var (index, rung) in Find("bg/Ladder").Children.Index())
            (rung.Require<Choice>().IsChosen, rung.Alpha) = (index + 1 == Level, index < Level ? 1 : 0.55f);
    }

    void ShowPack(int level)
    {
        Find("bg/Gift").SetActive(level <= VipLevels.Top);
        SetText("bg/Gift/PackTitle", $"VIP{level} 礼包");
        Find("bg/Gift/Pack").DestroyChildren();
        Find("bg/Gift/Pack").Holding(VipLevels.Pack(level).Select(goods => Kit.Goods(PictureKeys.Item(goods.Name), goods.Name, $"{goods.Number}", quality: 5)));
    }

    /// <summary>
    /// The refusals come before the payment, so a pack that does not fit costs nothing. The
    /// notification goes out only once TryPay has succeeded, and ReceiveShow then draws the page
    /// from the current level.
    /// </summary>
    void Receive()
    {
        // The card pays with the day's sign-in, which says whether it is done.
        if (onCardPage)
            UIManager.I.TogglePanel(Panels.Settings, true);
        else if (Level >= VipLevels.TopForSale)
            AlertDec.Show("VIP奖励已经全部领取");
        else if (VipLevels.Overflow(Level + 1) is { } full)
            AlertDec.Show(full);
        else if (Purse.Ingots(VipLevels.Price(Level + 1), $"+购买VIP等级{Level + 1}").TryPay())
        {
            SendNotification(NotiList.ReceiveEquity, Level + 1);
            ReceiveShow();
        }
    }

    void TurnTo(bool cardPage, bool canReceive, string action)
    {
        onCardPage = cardPage;
        Find<Choice>(cardPage ? "Pages/Card" : "Pages/Vip").Choose();
        // Parts without a tag are skipped and stay as they are on both pages.
        foreach (var part in Find("bg").Children.Where(part => part.Tag != null))
            part.SetActive(part.Tag == (cardPage ? CardPage : VipPage));
        SetText("bg/bg/Standing", $"当前 VIP{Level}");
        Find("bg/btn_list/receive").SetActive(canReceive);
        Find<Button>("bg/btn_list/receive").Label = action;
    }
}
