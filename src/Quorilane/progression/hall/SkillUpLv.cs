/*
 * Lets the player raise a skill's level cap by one for book pages. Show clears the choice and
 * lists the skills that SkillCaps.HallRaises accepts; Select previews the new cap and its cost;
 * ConferSkillUpLv pays and applies it. crtItem carries the choice from the second step to the
 * third, and a success ends in Show, which starts the round again.
 */
namespace Quorilane;

/// <summary>The office hall's way to raise a skill's cap: for pages alone, once its experience is full.</summary>
public class SkillUpLv : BasePanel, ILayout
{
    const string ChooseSkill = "请选择技能";

    SkillItem? crtItem;

    public static Node Layout() => Column(
        Kit.Section(Kit.Steps(
            ("ui/skill", "练到上限", "在【角色】里\n用技能书修炼"),
            ("building/books", "攒满经验", "在书店\n点【提高经验】"),
            (PictureKeys.Item(Materials.BookPage), "书页突破", "等级上限加一\n不用精英技能书"))),
        Kit.Section(Kit.Heading("可以突破的技能"), Kit.List("crt", "还没有练到上限、又攒满了经验的技能")).Grow(),
        Row("Preview", Kit.Cell("icon", 112), Column(Kit.Strong("Name"), Kit.Small("Cap")).Gap(0).Grow(), MaterialNeed.Layout("Pages").Grow()).Pad(18, 0),
        Column("Function", Kit.Amount("needinfo", PictureKeys.Item(Materials.BookPage)).Centered(), Kit.Primary("Button", "突破上限")));

    public override void Show()
    {
        base.Show();
        // The list is about to be rebuilt, so the old item must not stay chosen.
        crtItem = null;
        SetText("Function/needinfo", ChooseSkill);
        Find("Preview").SetActive(false);
        GetList();
    }

    protected override void Setup() => Bind("Function/Button", ConferSkillUpLv);

    void GetList()
    {
        var crt = Find("crt");
        // Without this, each Show would append the skills to those already listed.
        crt.DestroyChildren();
        foreach (var skill in SumSave.AllHeroSkills.Where(SkillCaps.HallRaises))
        {
            var item = crt.Spawn<SkillItem>();
            item.Data = skill;
            item.ShowOwner();
            item.Node.OnClick(() => Select(item));
        }
    }

    void Select(SkillItem item)
    {
        crtItem = item;
        item.Node.Require<Choice>().Choose();
        // The cost is worked out from the skill as it is now, and again when the button is
        // pressed.
        var (skill, cost) = (item.Data, SkillCaps.HallCost(item.Data));
        Find("Preview").SetActive(true);
        Find<Cell>("Preview/icon").Show(skill);
        SetText("Preview/Name", skill.MagName);
        SetText("Preview/Cap", $"等级上限 {skill.MaxUpgradeLv} → {ShowColor.Green(skill.MaxUpgradeLv + 1)}");
        Find<MaterialNeed>("Preview/Pages").Show(cost);
        // The number of pages needed turns red when the player's stock does not cover it.
        SetText("Function/needinfo", $"{skill.MagName} 提升 消耗书页 {(cost.IsCovered ? cost.Number : ShowColor.Red(cost.Number))} / {cost.Owned}");
    }

    void ConferSkillUpLv()
    {
        // Covers both no choice yet and an item without a skill.
        if (crtItem?.Data is not { } skill)
        {
            AlertDec.Show(ChooseSkill);
        }
        else if (!Materials.TrySpend(SkillCaps.HallCost(skill)))
        {
            AlertDec.Show("书页不足");
        }
        else
        {
            // Reached only after TrySpend has succeeded, so a cap never rises unpaid.
            skill.MaxUpgradeLv++;
            SendNotification(NotiList.RefreshSkill, skill);
            AlertDec.Show($"{skill.MagName} 提升成功,请前往书店提升经验等级 ");
            // The skill may no longer qualify, so the list is filtered afresh. This also drops the
            // choice, and another raise needs a new click.
            Show();
        }
    }
}
