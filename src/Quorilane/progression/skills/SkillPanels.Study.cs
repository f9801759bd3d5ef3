/*
 * Lists the ordinary books in the bag that suit the window's hero, and turns a click on one into a
 * learnt skill. Open_Study rebuilds the list on opening and after each success; closing shows the
 * tab again, so that its lists take in what was learnt.
 */
namespace Quorilane;

// The overlay in which new skills are learnt.
public partial class SkillPanels
{
    Node Realization = null!;

    public void Open_Study()
    {
        Realization.SetActive(true);
        var crt_study = Realization.Find("crt_study")!;
        crt_study.DestroyChildren();
        var hero = window.crt_hero;
        foreach (var book in SkillBooks.OrdinaryInBag.Where(book => SkillBooks.Suits(book, hero)))
            BookItem.AddTo(crt_study, book, BookItem.StudyNote(book, hero), Select_Study);
    }

    public void Select_Study(BookItem item)
    {
        // Learn is reached only for a skill that this hero lacks. When it gives null, nothing is
        // shown and the list stays.
        if (SkillBooks.Known(item.Data, SelectPosUid) != null)
        {
            AlertDec.Show("已学习本技能,提升经验请点击技能详情");
        }
        else if (SkillBooks.Learn(item.Data, SelectPosUid) is { } skill)
        {
            AlertDec.Show($" 学习 {skill.MagName} 技能成功");
            Open_Study();
            Guide.Learnt(skill);
        }
    }

    public void CloseRealization()
    {
        Realization.SetActive(false);
        Show();
    }
}
