/*
 * Lays out the town as a scene of buildings, a row of shortcuts, a dock and a hidden drawer.
 * Entries made with Opens or Merchant carry their own button component and need no code in the
 * panel. UnknowArea, BattleMap, More and GoToBattle carry none, and MainPanel.Setup binds them by
 * name.
 */
namespace Quorilane;

public partial class MainPanel : ILayout
{
    /// <summary>
    /// MenuPanel.Layout adds 56 to this height to keep the guide bar above the dock, so a change
    /// here moves that bar too.
    /// </summary>
    public const float DockHeight = 170;

    public static Node Layout() => Kit.Scene("scene/town", [.. Buildings(), TopRow(), Dock(), Drawer()]).Layer(Layers.Town);

    /// <summary>
    /// An empty name is only a placeholder, since Opens renames the entry. The two entries that
    /// keep their names are the ones that Setup binds.
    /// </summary>
    static Node[] Buildings() =>
    [
        Building("UnknowArea", "unknown", "未知区域", 130, 520, 220),
        Building("BattleMap", "battlefield", "古战场", 950, 520, 220),
        Building("", "hall", "办事大厅", 540, 540, 380).Opens(Panels.OfficeHall),
        Building("", "military", "战功", 190, 800).Opens(Panels.MilitaryExploitsPanel2),
        Building("", "tower", "炼妖", 890, 790).Opens(Panels.Panel_DemonTower),
        Building("", "synthesis", "合成", 540, 850).Opens(Panels.SynthesisPanels),
        Merchant(Store_Type.Weapon, "weapons", "铁匠铺", 140, 1070),
        Merchant(Store_Type.tailor, "tailor", "裁缝铺", 405, 1090),
        Merchant(Store_Type.jewelry, "jeweller", "首饰店", 675, 1090),
        Merchant(Store_Type.Skill, "books", "书店", 940, 1070),
        Merchant(Store_Type.Consume, "potions", "药店", 140, 1360),
        Building("", "warehouse", "仓库", 405, 1380).Opens(Panels.House),
        Building("", "market", "坊市", 675, 1380).Opens(Panels.OnlinStorePanels),
        Building("", "rare", "奇货", 940, 1360).Opens(Panels.SpecialGoodsPanel),
    ];

    /// <summary>
    /// The height follows from the width: the default 260 gives 260 × 0.86 + 28 = 251.6. The 28 is
    /// the strip that the picture's bottom margin leaves for the signboard, and y moves down by 14,
    /// half of it.
    /// </summary>
    static Node Building(string name, string picture, string sign, float x, float y, float width = 260) =>
        Stack(name, Kit.Picture("", $"building/{picture}").Margin(0, 0, 0, 28), Kit.Signboard("Text", sign).Aligned(Align.Center, Align.End))
            .Size(width, width * 0.86f + 28).At(x, y + 14).Clickable();

    /// <summary>
    /// All merchants open the same store screen, so Opens would give them one shared name; the
    /// goods keep the names apart. The button sets SumSave.StoreType before it opens the store,
    /// which tells the screen whose goods to list.
    /// </summary>
    static Node Merchant(Store_Type goods, string picture, string sign, float x, float y) =>
        Building($"Merchant_{goods}", picture, sign, x, y).With(new ShowStorePanelButton(Panels.Store, goods));

    /// <summary>
    /// The top margin starts from TopBarHeight so that the row clears MenuPanel's currency bar.
    /// </summary>
    static Node TopRow() => Row(
        Parts.Build<HeroBadge>(),
        Spacer(),
        Kit.RoundButton("", "ui/signin", "签到", 96).Opens(Panels.Settings),
        Kit.RoundButton("", "ui/gift", "福利", 96).Opens(Panels.WelfareActivity),
        Kit.RoundButton("", "ui/mall", "商城", 96).Opens(Panels.Panel_VIPstore),
        Kit.RoundButton("", "ui/threeday", "三日豪礼", 96).Opens(Panels.ThreedayLuxuryGift),
        Kit.RoundButton("More", "ui/more", "更多", 96))
        .Gap(12).Aligned(Align.Stretch, Align.Start).Margin(16, Kit.TopBarHeight + 18);

    static Node Dock() => Row(
        new Node().With(new Wash(Theme.Line)).Height(3).Floating(Align.Stretch, Align.Start),
        DockEntry("角色", Kit.Icon("", "ui/hero", 88)).Opens(Panels.HeroPanels),
        DockEntry("背包", Kit.Icon("", "ui/bag", 88)).Opens(Panels.Panel_Bag),
        DockEntry("地图", Stack(Kit.Icon("", "ui/map", 100)).Skinned(Skins.RedDisc).Size(156)).Opens(Panels.Panel_Map),
        DockEntry("宠物", Kit.Icon("", "ui/pet", 88)).Opens(Panels.PetPanels),
        DockEntry("神环", Kit.Icon("", "ui/ring", 88)).Opens(Panels.Animal_RingPanels))
        .Gap(0).Skinned(Skins.Strip).Height(DockHeight).Aligned(Align.Stretch, Align.End).Blocking();

    /// <summary>
    /// Grow lets the entries share the dock's width. Aligning to the end keeps the labels on one
    /// line although the map's disc is 156 high and the other icons are 88.
    /// </summary>
    static Node DockEntry(string label, Node icon) =>
        Column(icon, Kit.Label("Text", label).TextCentered()).Gap(2).Pad(0, 0, 0, 12).Grow().Aligned(Align.Stretch, Align.End);

    /// <summary>
    /// Starts hidden. Setup finds it by the name MoreDrawer and uses its ClosePanel to show and
    /// hide it, so both the name and that component must stay.
    /// </summary>
    static Node Drawer() => Stack("MoreDrawer",
        Kit.Spot("Mask"),
        Column(
            Grid(4,
                Kit.RoundButton("GoToBattle", "ui/formation", "阵容"),
                Kit.RoundButton("", "ui/festival", "活动").Opens(Panels.FestivalActivityPanels),
                Kit.RoundButton("", "ui/vip", "VIP").Opens(Panels.EquityPanels),
                Kit.RoundButton("", "ui/card", "月卡").Opens(Panels.MonthCards),
                Kit.RoundButton("", "ui/advert", "广告").Opens(Panels.AdvertisingPanel),
                Kit.RoundButton("", "ui/save", "存档").Opens(Panels.FilePanels)),
            Kit.Heading("旧版"),
            Grid(4,
                Kit.RoundButton("", "ui/atlas", "地图").Opens(Panels.MapSelects),
                Kit.RoundButton("", "ui/boss", "世界Boss").Opens(Panels.WorldBossPanels),
                Kit.RoundButton("", "ui/tower", "炼妖").Opens(Panels.HideMapSelectPanels),
                Kit.RoundButton("", "ui/medal", "战功").Opens(Panels.MilitaryExploitsPanel)))
            .Skinned(Skins.Window).Pad(36, 44).Width(700).Aligned(Align.End, Align.Start).Margin(16, Kit.TopBarHeight + 166).Blocking())
        .With<ClosePanel>().Hidden();
}

/// <summary>
/// Visible in this file only. Opens replaces whatever name the entry had, so an entry that is
/// looked up by its own name must be bound in Setup instead.
/// </summary>
file static class TownEntries
{
    /// <summary>Names the entry after the screen that it opens.</summary>
    public static Node Opens(this Node entry, Panels screen) => entry.Named($"Open_{screen}").Clickable().With(new ShowPanelButton(screen));
}
