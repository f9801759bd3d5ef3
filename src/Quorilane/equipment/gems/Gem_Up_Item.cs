/*
 * Shows one set gem with its hero, slot, bonus and progress, and upgrades it with raw stones of
 * the same name. Setting Data draws the row; a click on the button runs UpLv, which lets
 * GemCrafts.Feed move the stones, redraws the sibling rows and reports both changed gems.
 */
namespace Quorilane;

/// <summary>A gem that a hero wears, with the button that feeds it raw stones.</summary>
public class Gem_Up_Item : BaseMono, ILayout
{
    public Gem_VO Data
    {
        get;
        set
        {
            field = value;
            GetList();
        }
    } = null!;

    public static Node Layout() => Kit.Card(
        Parts.Build<BagGemItem>().Named("Gem").Size(120),
        Column(
            Row(Kit.Strong("item_name"), Kit.Label("item_value").OneLine().Colored(Theme.Green)),
            Row(Kit.Caption("item_ascription").OneLine(), Kit.Caption("item_pos").OneLine()),
            Kit.Caption("Stones").OneLine()).Gap(2).Grow(),
        Column(Kit.Small("item_exp").OneLine().TextCentered(), Kit.Secondary("item_up", "升级").Compact()).Gap(4).Width(180));

    /// <summary>
    /// Evaluated anew at each use, so GetList sees the stones left after a feeding and a stack that
    /// has run out is skipped.
    /// </summary>
    IEnumerable<Gem_VO> Stacks => SumSave.CrtGems.Where(stack => GemCrafts.IsRaw(stack) && stack.name == Data.name && stack.exp > 0);

    protected override void Setup() => Bind("item_up", UpLv);

    void GetList()
    {
        Find<BagGemItem>("Gem").Data = Data;
        SetText("item_name", $"{Data.name}Lv.{Data.lv}");
        SetText("item_pos", $"{GemSockets.SlotName(Data.index)} {Data.pos}位");
        SetText("item_ascription", HeroRoster.ById(Data.herouid)?.Name);
        // The level is checked before the table is read, so GemUpLvNeed is not asked for a step
        // beyond the top level.
        SetText("item_exp", Data.lv < GemCrafts.TopLevel ? $"{Data.exp}/{SumSave.GemUpLvNeed[Data.lv]}" : "∞");
        SetText("item_value", GemSockets.BonusText(Data));
        SetText("Stones", $"拥有原石 {Stacks.Sum(stack => stack.exp)}");
    }

    void UpLv()
    {
        if (Data.lv >= GemCrafts.TopLevel)
        {
            AlertDec.Show("已满级");
        }
        else if (Stacks.FirstOrDefault() is { } stones)
        {
            // One click uses one stack. If the level needs 10 and the gem has 4, it lacks 6: a
            // stack of 9 raises the level, resets exp to 0 and keeps 3, while a stack of 5 is used
            // up and leaves the gem at 9.
            GemCrafts.Feed(Data, stones);

            // Gems of one kind draw on the same stones, so the other rows change too.
            foreach (var row in Node.Parent!.Children)
                row.Get<Gem_Up_Item>()?.GetList();
            SendNotification(NotiList.Refresh_Gems, new List<Gem_VO> { Data, stones });
        }
    }
}
