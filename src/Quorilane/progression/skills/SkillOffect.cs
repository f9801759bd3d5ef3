/*
 * Shows one skill in a popup and spends books and materials on it. Assigning Data redraws the
 * popup through Base_Info, which also decides which of the two buttons can be seen. Training
 * spends the fitting books and stores the skill; raising the cap first asks the player, then pays,
 * then sends the skill out for refresh. Both end in Announce, which tells the subscribers of
 * Changed and redraws.
 */
namespace Quorilane;

/// <summary>A skill's details, with training and the raising of its cap.</summary>
public partial class SkillOffect : BasePanel
{
    public event Action<SkillVO>? Changed;

    public SkillVO Data
    {
        get;
        // Assigning the same skill again redraws too, since the setter makes no comparison. The
        // layout's nodes must exist by then.
        set
        {
            field = value;
            Base_Info();
        }
    } = null!;

    protected override void Setup()
    {
        base.Setup();
        Bind("btn_list/upexp", Up_Exp);
        Bind("btn_list/up_lv", Up_Lv);
    }

    void Base_Info()
    {
        var grade = SkillBooks.GradeFor(Data);
        Find<Cell>("icon").Show(Data);
        SetText("riseBg/Text", $"{Data.MagName}Lv.{Data.ExpLv}/{Data.MaxUpgradeLv}");
        SetText("riseBg/Kind", $"{SkillText.Kind(Data)}技能");
        Find("riseBg/Exp").ShowExp(Data);
        SetText("info/Text", SkillText.Describe(Data));
        SetText("Books", $"{SkillBooks.GradeName(grade)}技能书 {SkillBooks.Fitting(Data)?.Number ?? 0}");
        SetText("Pages", $"书页 {Materials.Count(Materials.BookPage)}");
        Find("btn_list/up_lv").SetActive(SkillCaps.PopupRaises(Data));
        Find("btn_list/upexp").SetActive(SkillLevels.CanRise(Data));
    }

    void Up_Exp()
    {
        if (SkillBooks.Fitting(Data) is not { } books)
        {
            AlertDec.Show($"缺少 {Data.MagName}");
            return;
        }
        // Study is an argument, so it runs before any book is spent; its result is the number of
        // books that TrySpend is asked for.
        SkillBooks.TrySpend(books, SkillLevels.Study(Data, books.Number));
        SkillBooks.Store(Data);
        Guide.Report(GuideTask.TrainSkill);
        Welfare.Report(WelfareTask.TrainSkill);
        Announce("技能经验成功");
    }

    // Nothing is queued until the player confirms: a battle settling meanwhile would charge it.
    void Up_Lv()
    {
        // The costs are worked out once and handed on, so the list that the player confirms is the
        // very one that is charged.
        var costs = SkillCaps.PopupCost(Data);
        Alert.Show("提升技能等级", string.Join('\n', ["突破等级上限", .. costs.Select(CostLine)]), _ => Up_Lv_Max(costs));
    }

    void Up_Lv_Max(List<MaterialCost> costs)
    {
        // TrySpend decides first: when it refuses, the cap stays as it was and nothing is sent.
        if (!Materials.TrySpend(costs))
        {
            AlertDec.Show("材料不足");
            return;
        }
        Data.MaxUpgradeLv++;
        SendNotification(NotiList.RefreshSkill, Data);
        Announce("技能上限成功");
    }

    void Announce(string outcome)
    {
        AlertDec.Show($" 提升 {Data.MagName} {outcome}");
        Changed?.Invoke(Data);
        Base_Info();
    }

    static string CostLine(MaterialCost cost) => cost.BookGrade switch
    {
        SkillBooks.Elite => $"进阶消耗 精英级 {ShowColor.Yellow(cost.Name)} 技能书 * {cost.Number}",
        SkillBooks.Boss => $"进阶消耗 boss {ShowColor.Red(cost.Name)} 技能书 * {cost.Number}",
        _ => $"基础消耗 {cost.Name} * {cost.Number}",
    };
}
