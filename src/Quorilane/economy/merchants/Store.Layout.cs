namespace Quorilane;

public partial class Store : ILayout
{
    // A popup, because the smiths' counters hold a single row.
    public static Node Layout() => Stack(
        Kit.Popup("商店", Column("bg",
            Row("Function",
                Kit.Showcase("Building", "building/market", 320),
                Column(Kit.Section("info", Kit.Label("Text")), Kit.Primary("SelectRealization", "进店")).Grow()).Gap(8),
            Kit.Heading("货架"),
            Kit.List("container", "今天没有货物").Grow(0).MaxHeight(980),
            Kit.Help(""))),
        Parts.Build<packageOffect>());
}
