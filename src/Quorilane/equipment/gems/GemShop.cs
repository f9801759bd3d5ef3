/*
 * Runs the three gem crafts: refining ore into raw stones, extracting a gem from a raw stack, and
 * listing set gems for upgrading. Each craft button turns to its page and fills it from
 * SumSave.CrtGems or the materials. GemCrafts works out the results, while this class checks and
 * takes the payment, then reports new gems through Crate_Gems and changed ones through
 * Refresh_Gems. The upgrade itself happens in the Gem_Up_Item rows.
 */
namespace Quorilane;

/// <summary>The gem workshop of the synthesis hall.</summary>
public partial class GemShop : BaseMono
{
    /// <summary>
    /// Signature of the stacks when the ore count was last written; Update rewrites the text only
    /// when it differs.
    /// </summary>
    int shownStacks;

    /// <summary>The workshop tells an empty box apart; anything else that is no count from 1 up is no number to it.</summary>
    static readonly CountRule OreCount = new() { Most = int.MaxValue, Unreadable = NoNumber, BelowOne = NoNumber, PastAnInt = NoNumber };

    const string NoNumber = "请输入数字";

    /// <summary>
    /// Looked up once and kept, since Update reads it on every call.
    /// </summary>
    Node RefineConsole => field ??= Find("Pages/Console");

    InputField Count => Find<InputField>("Pages/Console/InputField");

    public void Show() => TurnTo("Overview", craft: null);

    protected override void Setup()
    {
        Bind("Crafts/refine", Refine);
        Bind("Crafts/extraction", Extraction);
        Bind("Crafts/uplv", GemUpLv);
        Count.Value = "1";
        Bind("Pages/Console/minus", () => Quantity.Step(Count, -1));
        Bind("Pages/Console/plus", () => Quantity.Step(Count, 1));
        Bind("Pages/Console/determine", Determine);
    }

    /// <summary>
    /// Exactly the page with the given name is active afterwards. A null craft matches no button,
    /// so the overview leaves all three unchosen.
    /// </summary>
    void TurnTo(string page, string? craft)
    {
        foreach (var each in Find("Pages").Children)
            each.SetActive(each.Name == page);
        foreach (var each in Find("Crafts").Children)
            each.Require<Choice>().IsChosen = each.Name == craft;
    }

    void Refine()
    {
        TurnTo("Console", "refine");
        ShowOre();
    }

    /// <summary>The world boss pays in ore, in the battle behind the hall.</summary>
    protected override void Update()
    {
        if (RefineConsole.Active && BagHoldings.StacksSignature() != shownStacks)
            ShowOre();
    }

    void ShowOre()
    {
        shownStacks = BagHoldings.StacksSignature();
        SetText("Pages/Console/Held", $"拥有 {GemCrafts.Ore} {Theme.Tinted(Materials.Count(GemCrafts.Ore), Theme.Gold)}");
    }

    /// <summary>
    /// All checks come before the first payment, so a refusal costs nothing. The first problem
    /// found is the one shown: the number, then gold, then ore, then room in the raw stacks.
    /// </summary>
    void Determine()
    {
        if (Quantity.Problem(Count.Value, out var ore, OreCount) is { } problem)
        {
            AlertDec.Show(problem);
            return;
        }

        // An attempt is enough for both tasks.
        Guide.Report(GuideTask.RefineGems);
        Welfare.Report(WelfareTask.RefineGems);
        // GoldPerOre is a long, so the product is one too: even int.MaxValue ore comes to about
        // 1.07e15, which a long holds.
        var gold = ore * GemCrafts.GoldPerOre;
        var fee = Purse.Gold(gold);
        var refusal = fee.Shortage ?? Materials.Shortage(GemCrafts.Ore, ore);
        // CanHold is asked about the full ore count, as if each ore gave a stone and all were of
        // one kind. The rolls come after payment, too late to refuse.
        if ((refusal ?? (GemCrafts.CanHold(ore, SumSave.CrtGems) ? null : "原石数量已达上限")) is { } refused)
        {
            AlertDec.Show(refused);
            return;
        }

        fee.Pay();
        Materials.Change((GemCrafts.Ore, -ore));
        // Each ore is rolled by itself at 8 in 100, so 100 ore give 8 stones on average but may
        // give none.
        var stones = GemCrafts.StonesFrom(ore);
        var (started, grown) = GemCrafts.ObtainGem(stones, SumSave.CrtGems);
        // New stacks and grown ones go out under different notifications, and an empty list is not
        // sent. A stack started in this batch stays in the first list even if it grew further.
        if (started.Count > 0)
            SendNotification(NotiList.Crate_Gems, started);
        if (grown.Count > 0)
            SendNotification(NotiList.Refresh_Gems, grown);
        Alert.Show("提炼", $"本次提炼获得 {stones} 原石");
        // Turns to the console again, which rewrites the ore count after the payment.
        Refine();
    }

    /// <summary>
    /// Lists raw stacks that still hold stones. GemExtraction calls it again afterwards, so a stack
    /// whose last stone was used drops out.
    /// </summary>
    void Extraction()
    {
        TurnTo("extractionList", "extraction");
        var crt_gem = Find("Pages/extractionList/crt_gem");
        crt_gem.DestroyChildren();
        foreach (var stack in SumSave.CrtGems.Where(gem => GemCrafts.IsRaw(gem) && gem.exp > 0))
            crt_gem.AddCell(stack, _ => SelectGem(stack));
        crt_gem.PadWithEmptyCells(30);
    }

    void SelectGem(Gem_VO stack) => Alert.Show("萃取", $"选定{stack.name}原石进行萃取\n萃取消耗{GemCrafts.ExtractionCost}点战功/次\n100%成功", _ => GemExtraction(stack));

    /// <summary>
    /// The exploits are spent first, and a failed payment ends the method before the stack is
    /// touched. Extract then lowers the stack by one and returns a new gem, hence one notification
    /// for each.
    /// </summary>
    void GemExtraction(Gem_VO stack)
    {
        if (!Exploits.TrySpend(GemCrafts.ExtractionCost))
        {
            AlertDec.Show(Exploits.Short);
            return;
        }
        Guide.Report(GuideTask.ExtractGem);
        var gem = GemCrafts.Extract(stack);
        SendNotification(NotiList.Refresh_Gems, new List<Gem_VO> { stack });
        SendNotification(NotiList.Crate_Gems, new List<Gem_VO> { gem });
        AlertDec.Show("恭喜获得新的宝石");
        Extraction();
    }

    void GemUpLv()
    {
        TurnTo("uplvlist", "uplv");
        var crt_gem_up = Find("Pages/uplvlist/crt_gem_up");
        crt_gem_up.DestroyChildren();
        // A gem whose herouid is the account's own uid belongs to no hero, so only gems set in a
        // hero's slots get a row.
        foreach (var gem in SumSave.CrtGems.Where(gem => gem.herouid != SumSave.UserBase.uid))
            crt_gem_up.Spawn<Gem_Up_Item>().Data = gem;
    }
}
