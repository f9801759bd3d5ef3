/*
 * Page lays out named nodes, and Show finds them by name and refills them from SumSave at every
 * showing. A treasure picked in the grid or in a hero's row goes through Select into the detail
 * view, which starts hidden.
 */
namespace Quorilane;

/// <summary>The treasure bag of both hubs: what each hero wears above, the spare treasures below.</summary>
public abstract class TreasureBagPage : MilitaryPage
{
    public override void Show()
    {
        base.Show();
        MilitaryExtractItem.Fill(Find("Spare"), SumSave.CrtAllExtracts.Where(Treasures.IsSpare), Select);
        var rows = Find("Wearers");
        // Without this, showing the page again would list every hero twice.
        rows.DestroyChildren();
        foreach (var hero in SumSave.CrtAllHero)
            rows.Spawn<PlayerExtractItem>().Show(hero, Select);
    }

    protected static Node Page() => Stack(
        Kit.Window("秘宝仓库",
            Kit.Scroll(Column("Wearers").Gap(12)).MaxHeight(1050),
            Kit.Heading("未佩戴的秘宝"),
            Kit.Section(Kit.CellGrid("Spare", "没有闲置的秘宝,可以去【秘宝抽取】获得", columns: 3)).Pad(14).Grow(),
            Kit.Help("秘宝只在炼妖洞(困魔塔)的战斗中生效。抽到重复的秘宝会化为它的经验;军衔每升5级多一个秘宝位。")),
        Parts.Build<ExtractShowOffect>().Hidden());

    void Select(UserExtractVO treasure) => Find<ExtractShowOffect>(nameof(ExtractShowOffect)).Data = treasure;
}
