namespace Quorilane.Tools;

/// <summary>Gives a logged-in player things. All of it is stored, so it is still there after a restart.</summary>
public static class Possessions
{
    /// <summary>Sets the balances that are named, and leaves the others.</summary>
    public static GameDriver SetWallet(this GameDriver game, int? gold = null, int? exploits = null, int? silver = null)
    {
        var user = SumSave.UserBase;
        if (gold != null)
            game.Send(NotiList.Add_Money, gold - user.Money);
        if (silver != null)
            game.Send(NotiList.silverCoin, silver - user.Silver);
        if (exploits != null)
        {
            user.MilitaryExploits = exploits.Value;
            game.Send(NotiList.MilitaryExploits);
        }
        return game;
    }

    /// <summary>Puts an identified item into the bag, by its template's key.</summary>
    public static Bag_Base_VO GiveItem(this GameDriver game, string name, int quality = 1, Action<Bag_Base_VO>? change = null)
    {
        var item = NewItem(name, quality);
        change?.Invoke(item);
        game.Send(NotiList.CrateEquip, item);
        return item;
    }

    /// <summary>Adds so many items of all kinds and qualities to the bag.</summary>
    public static GameDriver FillBag(this GameDriver game, int count)
    {
        var templates = SumSave.AllDbStditems.FindAll(template => Enum.TryParse<EquipTypeList>(template.StdMode, out _));
        var items = Enumerable.Range(0, count).Select(i => NewItem(templates[(i * 37 + 11) % templates.Count].show_name, i * 3 % 8 + 1)).ToList();
        game.Send(NotiList.CrateEquips, items);
        return game;
    }

    /// <param name="hero">An index into the hero list.</param>
    public static Bag_Base_VO Wear(this GameDriver game, Bag_Base_VO item, int hero = 0)
    {
        item.HeroUid = SumSave.CrtAllHero[hero].HeroID;
        game.Send(NotiList.OnEquip, item);
        return item;
    }

    /// <summary>Adds so many of each potion, material or book. The name tells which it is.</summary>
    public static GameDriver GiveStacks(this GameDriver game, int count, params IEnumerable<string> names)
    {
        foreach (var name in names)
            Addition.DropBag(name, count, StackKind(name));
        game.Send(NotiList.RefreshConsumables);
        return game;
    }

    public static GameDriver GiveBooks(this GameDriver game, string skill, int count, int grade = SkillBooks.Ordinary)
    {
        Addition.DropBag(skill, count, Addition.BookStack, grade);
        game.Send(NotiList.RefreshConsumables);
        return game;
    }

    /// <param name="slot">0 makes a stack of raw stones, whose count is <paramref name="exp"/>.</param>
    /// <param name="hero">The index of the hero who wears it; null for the bag.</param>
    public static Gem_VO GiveGem(this GameDriver game, int type, int lv, int slot, int socket = 1, int exp = 0, int? hero = null)
    {
        var gem = new Gem_VO { useruid = SumSave.UserBase.uid, herouid = Owner(hero), uid = Uid.New(), name = $"{(GemEquipNameList)type}" };
        (gem.type, gem.lv, gem.index, gem.pos, gem.exp) = (type, lv, slot, socket, exp);
        game.Send(NotiList.Crate_Gems, new List<Gem_VO> { gem });
        game.Send(NotiList.Refresh);
        return gem;
    }

    public static WingVO GiveWing(this GameDriver game, int lv = 1, int? hero = null)
    {
        var wing = CrateStditems.CrateWing(lv);
        wing.heroid = Owner(hero);
        wing.id = (int)game.Store.Db.InsertInto(Schema.Wing, wing.SetMySqlInstaceString());
        SumSave.CrtAllWing.Add(wing);
        game.Send(NotiList.Refresh);
        return wing;
    }

    /// <summary>The number held of a potion, a material or a book, of all grades.</summary>
    public static int Holds(this GameDriver game, string name) => SumSave.CrtAllConsumables.Where(stack => stack.Name == name).Sum(stack => stack.Number);

    static Bag_Base_VO NewItem(string name, int quality)
    {
        var item = CrateStditems.CrateStditem(name, quality, boss: false);
        item.OverLap = ItemState.Normal;
        return item.Name == "" ? throw new DriverException($"No item is called {name}.") : item;
    }

    static string Owner(int? hero) => hero is { } index ? SumSave.CrtAllHero[index].HeroID : SumSave.UserBase.uid;

    static int StackKind(string name) =>
        SumSave.AllDbSkills.Exists(skill => skill.MagName == name || skill.show_name == name) ? Addition.BookStack
        : SumSave.AllDbStditems.Exists(item => item.Name == name && item.StdMode == PendingConsumables.Potion) ? Addition.PotionStack
        : Enum.TryParse<ZodiacBaseMaterial>(name, out _) ? Addition.ZodiacStack : Addition.MineralStack;
}
