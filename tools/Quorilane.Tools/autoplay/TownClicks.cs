namespace Quorilane.Tools;

/// <summary>The clicks that several habits share.</summary>
static class TownClicks
{
    public static bool ShowsBattleNotice(this GameDriver game) => Alert.instance!.Node.Active && game.AlertTitle is "战斗失败" or "世界boss";

    public static void DismissBattleNotice(this GameDriver game)
    {
        if (game.ShowsBattleNotice())
            game.Confirm();
    }

    /// <summary>Closes whatever is open.</summary>
    public static void BackToTown(this GameDriver game)
    {
        const int DeepestStack = 8;
        for (var closed = 0; !game.CanClick("Open_Panel_Bag"); closed++)
        {
            if (closed > DeepestStack)
                throw new DriverException($"No way back to the town from: {string.Join(" | ", game.Texts().TakeLast(30))}");
            if (game.AlertTitle != null)
                game.Click(game.CanClick("Alert/ButtonBar/NoButton") ? "Alert/ButtonBar/NoButton" : "Alert/ButtonBar/okButton");
            else if (game.CanClick("CloseButton"))
                game.Close();
            else
                game.LeaveBattle();
        }
    }

    /// <summary>Clicks the part that fits, in front of whatever else is open.</summary>
    public static void ClickThe<T>(this GameDriver game, Func<T, bool> fits) where T : Component =>
        game.Click(game.All<T>().Find(part => fits(part) && game.CanClick(part.Node)) ?? throw new DriverException($"No {typeof(T).Name} on screen fits."));

    public static void ChooseHero(this GameDriver game, HeroVO hero) => game.ClickThe<SelectEquipHeroItem>(row => row.Data!.HeroID == hero.HeroID);

    /// <summary>From the town and back to it. A count past what the dialog sells at once buys that many.</summary>
    public static void Buy(this GameDriver game, StoreVO goods, int count)
    {
        game.Visit(Enum.GetValues<Store_Type>().First(type => Merchant.Of(type)?.Sells.Contains(goods.StdMode) == true));
        game.ClickThe<StoreItem>(row => row.Data.Name == goods.Name);
        game.Type("packageOffect/InputField", $"{count}");
        game.Click("packageOffect/Button");
        game.Close();
    }

    /// <summary>In the open bag: presses a button of an item's popup.</summary>
    public static void PressOnItem(this GameDriver game, Bag_Base_VO item, string button)
    {
        if (SumSave.CrtAllBag.IndexOf(item) >= BagPages.PageSize)
            game.Click("DownFunction/NextPage");
        game.ClickThe<BagItem>(cell => cell.Data == item);
        game.Click($"EquipPopups/**/Function/{button}");
    }

    /// <summary>In the open bag.</summary>
    public static void PutOn(this GameDriver game, Bag_Base_VO item, HeroVO hero)
    {
        game.PressOnItem(item, "Equip");
        if (SumSave.CrtAllHero.Count > 1)
            game.ChooseHero(hero);
    }

    /// <summary>In the open bag, which must show the item's wearer.</summary>
    public static void TakeOff(this GameDriver game, Bag_Base_VO item) => game.PressOnItem(item, "Equip");

    public static void RecycleBag(this GameDriver game)
    {
        if (!game.IsShown(nameof(Panel_Bag)))
            game.Open(Panels.Panel_Bag);
        game.Click("DownFunction/Sale");
        game.Confirm();
    }

    public static void OpenIdleOptions(this GameDriver game)
    {
        game.ReturnToBattle();
        game.Click("setting/battle_setting");
    }

    /// <summary>From the town and back to it.</summary>
    public static void ExchangeOne(this GameDriver game, Exchange exchange)
    {
        game.Open(Panels.SynthesisPanels);
        game.ClickThe<SynthesisItem>(entry => entry.index == (int)exchange);
        game.Click("GoldShop/exchange");
        game.BackToTown();
    }

    public static void AskForPromotion(this GameDriver game)
    {
        game.OpenMilitary("Up");
        game.Click("UpRankBtn");
    }
}
