namespace Quorilane;

/// <summary>A merchant of the town: the shop's look, the kinds of goods on its counter, and the screen of its service.</summary>
public sealed record Merchant(string Sign, string Building, string[] Sells, string Greeting, Panels Service, string ServiceLabel, string Help)
{
    const string SmithsHelp = "只能强化背包里的装备,身上的要先卸下。材料也可以从怪物身上得到。";

    /// <summary>Null for <see cref="Store_Type.Material"/>, the counter that lists everything.</summary>
    public static Merchant? Of(Store_Type type) => type switch
    {
        Store_Type.Consume => new("药店", "potions", [PendingConsumables.Potion], "药品齐全,供君选择\n进店可进行战斗回复设置",
            Panels.BattleSettingPanels, "战斗回复设置", "买来的药品要在战斗回复设置里放入格子,战斗中才会自动使用。"),
        Store_Type.Skill => new("书店", "books", [PendingConsumables.Book], "书中自有颜如玉,书中自有黄金屋\n进店可学习技能",
            Panels.BookStores, "进店学习技能", "这里只卖普通技能书。精英级和boss级的技能书出现在商城的每日特惠里。"),
        Store_Type.tailor => new("裁缝铺", "tailor", ["Clothes", "Helmet", "Belt", "Shoes"], "人靠衣装,佛靠金装\n进店可强化服饰",
            Panels.CouturePanels, "进店强化服饰", SmithsHelp),
        Store_Type.jewelry => new("首饰店", "jeweller", ["Ring", "Necklace", "Pants"], "人有十指,带俩戒指不算啥,\n进店可强化首饰",
            Panels.JewelryPanels, "进店强化首饰", SmithsHelp),
        Store_Type.Weapon => new("铁匠铺", "weapons", ["Weapon"], "上等兵器,削毛不难\n进店可强化武器",
            Panels.BlacksmithPanels, "进店强化武器", SmithsHelp),
        _ => null,
    };
}
