namespace Quorilane;

/// <summary>The equipment that all players' rare-goods shops draw from and recycle into. The pool itself is stored a row an item.</summary>
public static class RareGoodsPool
{
    public const int ListSize = 10;

    /// <summary>What a pool that ran low is filled with, and past which recycled items are no longer taken in.</summary>
    public const int FullSize = 400;

    static readonly string[] Kinds = ["Weapon", "Clothes", "Pants", "Ring", "Necklace", "Shoes", "Belt", "Helmet"];

    static SpecialGoods_InfoVO Terms => SumSave.SpecialGoods_InfoVO;

    public static bool IsBest(Bag_Base_VO item) => item.Quality > 4;

    /// <summary>Whether the shop takes it: good enough, and neither locked nor a boss's unappraised prize.</summary>
    public static bool Accepts(Bag_Base_VO item) => item.OverLap is ItemState.Normal or ItemState.Unappraised && item.Quality >= Terms.baseQuality && item.Shape >= Terms.baseLv;

    /// <summary>Takes a list's worth out of the pool, in random order. They are gone from it whether bought or not.</summary>
    public static List<Bag_Base_VO> Obtain_Equip()
    {
        AppFacade.I.SendNotification(NotiList.SpecialGoods_Draw);
        return SumSave.Crt_Specials.specialgoods_list;
    }

    /// <summary>Puts recycled items into a pool that has room.</summary>
    public static void Obtain_Special(List<Bag_Base_VO> items) => AppFacade.I.SendNotification(NotiList.SpecialGoods_Recycle, items);

    /// <summary>Recycled items as the pool takes them: four in five re-made at low quality.</summary>
    public static List<Bag_Base_VO> Remade(IEnumerable<Bag_Base_VO> items) =>
    [
        .. items.Select(item => SumSave.AllDbStditems.FindLast(row => row.Name == item.Name) is { } template && Dice.Below(10) > 1 ? Make(template, bestQuality: 2) : item),
    ];

    /// <summary>A full pool of new base goods, for one that ran low.</summary>
    public static List<Bag_Base_VO> BaseGoods()
    {
        var realPools = SumSave.AllDbStditems.FindAll(template => Kinds.Contains(template.StdMode) && template.Shape <= Terms.baseLv);
        return [.. Enumerable.Range(0, FullSize).Select(_ => Make(Dice.Pick(realPools), bestQuality: 6))];
    }

    static Bag_Base_VO Make(StditemsVO template, int bestQuality) => CrateStditems.CrateStditem(template.show_name, Dice.Between(1, bestQuality), boss: false);
}
