namespace Quorilane;

/// <summary>The office hall's way to raise a skill's cap: for pages alone, once its experience is full.</summary>
public class SkillUpLv : BasePanel, ILayout
{
    const string ChooseSkill = "请选择技能";

    SkillItem? crtItem;

    public static Node Layout() => Column(
        Kit.Diorama("scene/town", Kit.Showcase("", PictureKeys.Item(Materials.BookPage), 300).Centered()).Height(300),
        Kit.Section(Kit.Heading("可以突破的技能"), Kit.List("crt", "还没有可以突破的技能")).Grow(),
        Kit.Help("到了等级上限的技能，要先在书店用【提高经验】把经验攒满。"),
        Column("Function", Kit.Amount("needinfo", PictureKeys.Item(Materials.BookPage)).Centered(), Kit.Primary("Button", "突破上限")));

    public override void Show()
    {
        base.Show();
        crtItem = null;
        SetText("Function/needinfo", ChooseSkill);
        GetList();
    }

    protected override void Setup() => Bind("Function/Button", ConferSkillUpLv);

    void GetList()
    {
        var crt = Find("crt");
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
        var cost = SkillCaps.HallCost(item.Data);
        SetText("Function/needinfo", $"{item.Data.MagName} 提升 消耗书页 {(cost.IsCovered ? cost.Number : ShowColor.Red(cost.Number))} / {cost.Owned}");
    }

    void ConferSkillUpLv()
    {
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
            skill.MaxUpgradeLv++;
            SendNotification(NotiList.RefreshSkill, skill);
            AlertDec.Show($"{skill.MagName} 提升成功,请前往书店提升经验等级 ");
            Show();
        }
    }
}
