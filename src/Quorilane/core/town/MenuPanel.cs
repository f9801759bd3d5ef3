namespace Quorilane;

/// <summary>The currency counters and the guide bar. It is attached to its node at login.</summary>
public partial class MenuPanel : BasePanel
{
    static readonly (CurrencyEnum Currency, string Icon)[] Counters =
    [
        (CurrencyEnum.Money, PictureKeys.Money),
        (CurrencyEnum.MilitaryExploits, PictureKeys.Exploits),
        (CurrencyEnum.SilverCoin, PictureKeys.Silver),
        (CurrencyEnum.Gold, PictureKeys.Ingots),
    ];

    readonly Dictionary<CurrencyEnum, ResourcesItem> ResourcesInfoList = [];
    Node resParent = null!;

    /// <summary>Refreshes a counter, if the bar is there yet.</summary>
    public static void Refresh(CurrencyEnum currency) => UIManager.I.GetPanel<MenuPanel>()?.UpdateCurrency(currency);

    public void UpdateCurrency(CurrencyEnum currencyEnum) => ResourcesInfoList.GetValueOrDefault(currencyEnum)?.UpdateNumber(Balance(currencyEnum));

    protected override void Setup() => resParent = Find("ResourcesBar");

    protected override void FirstFrame()
    {
        InitResourceList();
        GreenhandGuideControl.Start();
        Find("GreenhandGuide").Add<GreenhandGuidePanel>();
    }

    void InitResourceList()
    {
        foreach (var (currency, icon) in Counters)
            ResManger.LoadTemplateInstance(ResourcesItem.Template, node => (ResourcesInfoList[currency] = node.Require<ResourcesItem>()).Init(icon, Balance(currency)), resParent);
    }

    // Ingots show to the tenth: a counter cut to whole ingots tells less than the purse holds.
    static Tenths Balance(CurrencyEnum currency) => currency switch
    {
        CurrencyEnum.Money => SumSave.UserBase.Money,
        CurrencyEnum.Gold => SumSave.UserBase.VIPDiamonds,
        CurrencyEnum.MilitaryExploits => SumSave.UserBase.MilitaryExploits,
        CurrencyEnum.SilverCoin => SumSave.UserBase.Silver,
        _ => -1,
    };
}
