/*
 * Runs the bookshop on two fields: selectType says which shelf is open, heroId whose skills are
 * meant. The service and hero buttons change one of them and call Show, which clears the shelf and
 * builds it anew for that pair. A click on a book goes to Select or Select_Lv, and a success ends
 * in Announce, which calls Show again so that stacks and levels are current.
 */
namespace Quorilane;

/// <summary>The bookseller's service: any hero learns from a book here, or reads a whole stack for experience.</summary>
public partial class BookStores : BasePanel
{
    enum BookList { None, Study, Experience }

    BookList selectType;
    string heroId = "";

    HeroVO hero => HeroRoster.ById(heroId);

    Node Realization => Find(nameof(Realization));

    Node container => Find("Realization/container");

    public override void Show()
    {
        base.Show();
        container.DestroyChildren();
        // The id is taken back from the hero that ById gave, so the later lookups by id concern
        // the hero whose name is shown.
        heroId = hero.HeroID;
        SetText("Realization/info/Text", $"当前选中角色 {ShowColor.Yellow(RichText.Escape(hero.Name))}");
        SetPicture("Realization/info/Portrait", PictureKeys.Portrait(hero.Type));
        Realization.SetActive(selectType != BookList.None);
        if (selectType == BookList.Study)
            UpdateStudySkillList();
        else if (selectType == BookList.Experience)
            UpdateExpSkillList();
    }

    public override void Hide()
    {
        base.Hide();
        CloseRealization();
    }

    /// <summary>
    /// Adds to the container without clearing it, so the caller must empty it first, as Show does.
    /// </summary>
    public void UpdateStudySkillList()
    {
        Introduce("学习技能", StudyHelp, "背包里没有普通技能书\n可以向书店老板购买");
        foreach (var book in SkillBooks.OrdinaryInBag)
            BookItem.AddTo(container, book, BookItem.StudyNote(book, hero), Select);
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Bg/list/study", () => SelectBtn(BookList.Study));
        Bind("Bg/list/upexp", () => SelectBtn(BookList.Experience));
        Bind("Realization/determine", SelectHero);
        Bind("Realization/CloseButton", CloseRealization);
        Bind("Realization/Mask", CloseRealization);
    }

    void UpdateExpSkillList()
    {
        Introduce("提高经验", ExperienceHelp, "背包里没有这位角色已学技能的书");
        foreach (var book in SkillBooks.InBag)
        {
            if (SkillBooks.Known(book, heroId) is { } skill)
                BookItem.AddTo(container, book, $"Lv.{skill.ExpLv}/{skill.MaxUpgradeLv}  {SkillLooks.ExpText(skill)}", Select_Lv);
        }
        // With any consumable in the bag the tasks are reported as soon as the shelf is built,
        // even if no book fits the hero's skills.
        if (SumSave.CrtAllConsumables.Count == 0)
            return;
        Guide.Report(GuideTask.TrainSkill);
        Welfare.Report(WelfareTask.TrainSkill);
    }

    void Introduce(string title, string help, string whenEmpty)
    {
        SetText("Realization/WindowTitle", title);
        SetText("Realization/Help", help);
        SetText("Realization/EmptyHint", whenEmpty);
    }

    void SelectBtn(BookList list)
    {
        selectType = list;
        Show();
    }

    void SelectHero()
    {
        if (SumSave.CrtAllHero.Count < 2)
            return;
        heroId = HeroRoster.After(heroId).HeroID;
        Show();
    }

    void CloseRealization()
    {
        Realization.SetActive(false);
        selectType = BookList.None;
    }

    /// <summary>
    /// Learn comes after both checks, so a refused book never reaches it. When Learn gives null,
    /// nothing is announced and the shelf stays as it is.
    /// </summary>
    void Select(BookItem item)
    {
        if (!SkillBooks.Suits(item.Data, hero))
        {
            AlertDec.Show("技能不符合学习条件");
        }
        else if (SkillBooks.Known(item.Data, heroId) != null)
        {
            AlertDec.Show("已学习本技能");
        }
        else if (SkillBooks.Learn(item.Data, heroId) is { } skill)
        {
            Announce($"学习 {skill.MagName} 技能成功");
            Guide.Learnt(skill);
        }
    }

    void Select_Lv(BookItem item)
    {
        // The shelf lists just the books whose skill this hero knows, and a change of hero
        // rebuilds it, hence the assertion that Known is not null. The whole stack is read at
        // once.
        var (skill, books) = (SkillBooks.Known(item.Data, heroId)!, item.Data.Number);
        // A skill level with its limit still takes books, since experience may pile up there: with
        // MaxUpgradeLv 3, ExpLv 3 passes and 4 is refused. SkillLevels.Top stops it in any case.
        if (skill.MaxUpgradeLv < skill.ExpLv || skill.ExpLv >= SkillLevels.Top)
        {
            AlertDec.Show("已达到当前等级上限");
        }
        else if (!SkillLevels.FitsBooks(skill, books))
        {
            AlertDec.Show(SkillLevels.Full);
        }
        else if (books > 0 && SkillBooks.TrySpend(item.Data, books))
        {
            // The stack is spent before the skill gains, so a failed TrySpend leaves the skill as
            // it was.
            SkillLevels.Pour(skill, books);
            SkillBooks.Store(skill);
            Announce($"提升 {skill.MagName} 技能经验成功");
        }
    }

    void Announce(string outcome)
    {
        AlertDec.Show($"角色 {RichText.Escape(hero.Name)} {outcome}");
        Show();
    }
}
