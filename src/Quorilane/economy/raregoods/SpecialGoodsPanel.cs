namespace Quorilane;

/// <summary>The rare-goods shop: a paid tab to buy from the shared pool, and a free one to recycle into it.</summary>
public partial class SpecialGoodsPanel : BasePanel
{
    const string Purchase = "Purchase", Recycle = "Recycle";

    /// <summary>Ask before charging for the purchase tab.</summary>
    bool show_info = true;

    public override void Show()
    {
        base.Show();
        SendNotification(NotiList.SpecialGoods_Read);
        // The bag may have changed since. A purchase list stays as it is, for it was paid for.
        if (Find($"Widget/{Recycle}").Active)
            OpenTab(Recycle);
    }

    protected override void Setup()
    {
        base.Setup();
        foreach (var name in new[] { Purchase, Recycle })
            Bind($"Function/{name}", () => GetPanel(name));
    }

    void GetPanel(string name)
    {
        if (name == Recycle)
            OpenTab(Recycle);
        else if (show_info)
            Alert.Show("开启珍宝鉴赏", $"每次开启需消耗金币{SpecialGoods_Purchase.FeeText}", _ => OpenPurchase(), null, _ => show_info = !show_info, showCloseButton: false);
        else
            OpenPurchase();
    }

    void OpenPurchase()
    {
        if (!Purse.Gold(SpecialGoods_Purchase.Fee, refusal: $"金币不足{SpecialGoods_Purchase.FeeText}").TryPay())
            return;
        AlertDec.Show($"消耗金币 * {SpecialGoods_Purchase.Fee}");
        OpenTab(Purchase);
    }

    void OpenTab(string name)
    {
        foreach (var tab in Find("Widget").Children)
            tab.SetActive(false);
        Find<Choice>($"Function/{name}").Choose();
        Find<BasePanel>($"Widget/{name}").Show();
    }
}
