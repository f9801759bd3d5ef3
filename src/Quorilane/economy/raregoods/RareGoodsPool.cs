namespace Quorilane;

/// <summary>The equipment that all players' rare-goods shops draw from and recycle into.</summary>
public static class RareGoodsPool
{
    public const int ListSize = 10;
    const int FullSize = 400;

    static readonly string[] Kinds = ["Weapon", "Clothes", "Pants", "Ring", "Necklace", "Shoes", "Belt", "Helmet"];

    static List<Bag_Base_VO> Items => SumSave.Crt_Specials.specialgoods_list;
    static SpecialGoods_InfoVO Terms => SumSave.SpecialGoods_InfoVO;

    public static bool IsBest(Bag_Base_VO item) => item.Quality > 4;

    /// <summary>Whether the shop takes it: good enough, and neither locked nor a boss's unappraised prize.</summary>
    public static bool Accepts(Bag_Base_VO item) => item.OverLap is ItemState.Normal or ItemState.Unappraised && item.Quality >= Terms.baseQuality && item.Shape >= Terms.baseLv;

    /// <summary>Takes a list's worth out of the pool, in random order. They are gone from it whether bought or not.</summary>
    public static List<Bag_Base_VO> Obtain_Equip()
    {
        var equips = new List<Bag_Base_VO>();
        while (equips.Count < ListSize)
        {
            if (Items.Count <= ListSize)
                RefreshBaseGoods();
            var place = Dice.Below(Items.Count);
            equips.Add(BagProxy.Machining(Items[place]));
            Items.RemoveAt(place);
        }
        // The shop reads the pool again at each opening, and would find these in it a second time.
        Save();
        return equips;
    }

    /// <summary>Puts recycled items into a pool that has room, four in five of them re-made at low quality.</summary>
    public static void Obtain_Special(IEnumerable<Bag_Base_VO> items)
    {
        if (Items.Count > FullSize)
            return;
        foreach (var item in items)
        {
            var template = SumSave.AllDbStditems.FindLast(row => row.Name == item.Name);
            Items.Add(template != null && Dice.Below(10) > 1 ? Make(template, bestQuality: 2) : item);
        }
        Save();
    }

    public static void Save() => AppFacade.I.SendNotification(NotiList.SpecialGoods_Refresh);

    static void RefreshBaseGoods()
    {
        var realPools = SumSave.AllDbStditems.FindAll(template => Kinds.Contains(template.StdMode) && template.Shape <= Terms.baseLv);
        for (var i = 0; i < FullSize; i++)
            Items.Add(Make(Dice.Pick(realPools), bestQuality: 6));
        Save();
    }

    static Bag_Base_VO Make(StditemsVO template, int bestQuality) => CrateStditems.CrateStditem(template.show_name, Dice.Between(1, bestQuality), boss: false);
}
