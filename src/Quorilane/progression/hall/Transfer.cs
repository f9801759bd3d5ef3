/*
 * Changes a hero's profession for gold bars. The player picks a hero with Select, opens the
 * professions with SelectTransfer, picks one with SelectHero and accepts the alert, which runs
 * Confirm. crtItem holds the chosen hero's item between these steps. Show resets them all, and
 * Confirm calls it after a change.
 */
namespace Quorilane;

/// <summary>The office hall's change of profession. The hero keeps its level and forgets its skills.</summary>
public partial class Transfer : BasePanel
{
    /// <summary>Asked of the first hero, whichever one is changed.</summary>
    public const int RequiredLevel = 60;

    const int FreeVipLevel = 7;

    TransferItem? crtItem;

    /// <summary>
    /// Worked out on each read, so it follows the player's current VIP level.
    /// </summary>
    static MaterialCost Fee => new(Materials.GoldBar, FeeAt(SumSave.UserBase.EquityNumberLv));

    /// <summary>
    /// Level 0 pays 100, level 3 pays 70 and level 7 pays nothing. Math.Max stops the formula from
    /// going below zero above level 10.
    /// </summary>
    public static int FeeAt(int vipLevel) => vipLevel == FreeVipLevel ? 0 : Math.Max(0, 100 - 10 * vipLevel);

    public override void Show()
    {
        base.Show();
        crtItem = null;
        ShowChoices(false);
        Find<MaterialNeed>("Fee").Show(Fee);
        var crt = Find("crt");
        crt.DestroyChildren();
        foreach (var hero in SumSave.CrtAllHero)
        {
            var item = crt.Spawn<TransferItem>();
            item.Data = hero;
            item.Node.OnClick(() => Select(item));
        }
    }

    protected override void Setup()
    {
        Bind("transfer", SelectTransfer);
        // The professions do not change, so their items are built once, while Show rebuilds the
        // heroes each time.
        foreach (var profession in Enum.GetValues<HeroProfession>())
        {
            var choice = Find("select/HeroCrt").Spawn<TransferHeroItem>();
            choice.Show((int)profession);
            choice.Node.OnClick(() => SelectHero(choice));
        }
    }

    void Select(TransferItem item)
    {
        crtItem = item;
        item.Node.Require<Choice>().Choose();
        AlertDec.Show($"当前转职角色{ShowColor.Red(RichText.Escape(item.Data.Name))}");
    }

    void SelectTransfer()
    {
        // The professions open only with a hero chosen, which SelectHero relies on when it reads
        // crtItem.
        if (crtItem == null)
            AlertDec.Show("请选择更换职业");
        else
            ShowChoices(true);
    }

    void ShowChoices(bool shown)
    {
        Find("select").SetActive(shown);
        Find("Professions").SetActive(!shown);
    }

    void SelectHero(TransferHeroItem choice)
    {
        var hero = crtItem!.Data;
        // Choosing the hero's present profession ends here, before any fee is asked.
        if (choice.index == hero.Type)
            AlertDec.Show("当前选中角色");
        else
            Alert.Show("转职", $"更换职业会{ShowColor.Red("重置技能")}\n转职费用 + {ShowColor.Red(Fee.Number)} 金条", _ => Confirm(hero.HeroID, choice.index));
    }

    void Confirm(string heroId, int profession)
    {
        // Payment comes before the change, so a player short of bars keeps the hero as it was.
        if (!Materials.TrySpend(Fee))
        {
            AlertDec.Show("金条不足");
            return;
        }
        Log.Info($"{profession}");
        // The alert carries only the id, so the hero is looked up in the roster at this point.
        var hero = HeroRoster.ById(heroId);
        hero.Type = profession;
        SendNotification(NotiList.Transfer, hero);
        Show();
    }
}
