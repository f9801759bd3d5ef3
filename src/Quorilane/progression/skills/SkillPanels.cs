/*
 * Runs the skill tab of the hero window for whichever hero the window has selected. Show rebuilds
 * both the list of learnt skills and the row of battle slots from SkillBooks. A skill's place is
 * its isSelet: 0 when it is not placed, otherwise a number from 1 to Slots. Equip_Skill and
 * SelectBattleSkill change that number, store the skill and redraw. Setup must run before anything
 * else, because it finds the window and creates the popups that Show and Hide use.
 */
namespace Quorilane;

/// <summary>The hero window's skill tab: one hero's skills and the four battle slots.</summary>
public partial class SkillPanels : BasePanel
{
    const int Slots = 4;

    /// <summary>While set, a click on a skill gives a hint instead of its details.</summary>
    public bool SetSkill;

    HeroPanels1 window = null!;
    SkillItem? crtItem;
    SkillOffect offect = null!;

    /// <summary>The window's hero, whom the wing tab switches too.</summary>
    string SelectPosUid => window.crt_hero.HeroID;

    /// <summary>
    /// Asked anew at each use, so a switch of hero takes effect without any copy to refresh.
    /// </summary>
    List<SkillVO> Skills => SkillBooks.SkillsOf(SelectPosUid);

    public override void Show()
    {
        base.Show();
        offect.Hide();
        UpdateSkillList();
        ShowPos();
    }

    public override void Hide()
    {
        base.Hide();
        // The details and the study overlay are popups of the window, not children of this tab, so
        // they are closed here one by one.
        offect.Hide();
        Realization.SetActive(false);
    }

    public void UpdateSkillList()
    {
        var container = Find("container");
        container.DestroyChildren();
        if (SumSave.AllHeroSkills is not { Count: > 0 })
            AlertDec.Show(NoSkillHint);
        foreach (var skill in Skills)
        {
            var item = container.Spawn<SkillItem>();
            item.Data = skill;
            item.Node.OnClick(() => Select(item));
        }
    }

    public void ShowPos()
    {
        var row = Find("SkillItem/Layout");
        row.DestroyChildren();
        // The cells follow the order of Skills, not the slot numbers: skills in slots 3 and 1
        // appear in the order in which the hero's list holds them.
        foreach (var skill in Skills.Where(skill => skill.isSelet > 0))
        {
            var slot = row.Spawn<SkillBattleItem>();
            slot.Data = skill;
            slot.Node.Centered().OnClick(() => SelectBattleSkill(slot));
        }
        // Tops the row up to four cells: with three skills placed, one empty slot is added.
        while (row.Children.Count < Slots)
            row.Add(EmptySlot());
    }

    public void Select(SkillItem item)
    {
        // Remembered even when only the hint follows, so that parent_skill knows which item to
        // refresh.
        crtItem = item;
        if (SetSkill)
        {
            AlertDec.Show("将选中技能放入右侧技能框中");
            return;
        }
        Showoffect();
        offect.Data = item.Data;
    }

    public void Showoffect() => offect.Show();

    /// <summary>The popup has changed the selected skill.</summary>
    public void parent_skill(SkillVO skill)
    {
        // Without a selected item the assignment is skipped, but the slots are still redrawn.
        crtItem?.Data = skill;
        ShowPos();
    }

    public void Equip_Skill(SkillItem item)
    {
        var skill = item.Data;
        // Takes the lowest free number. With 0, 1 and 3 in use, Except leaves 2 and 4, and 2 is
        // taken; with 1 to 4 in use nothing is left, and FirstOrDefault gives 0, which stands for
        // a full row.
        var slot = Enumerable.Range(1, Slots).Except(Skills.Select(placed => placed.isSelet)).FirstOrDefault();
        // The first reason that applies is the one shown, and null lets the skill be placed. A
        // placed skill in a full row is therefore reported as already placed, not as lacking room.
        var refusal = skill.isSelet > 0 ? "技能已装配"
            : SkillText.NeedsNoSlot(skill) ? "被动技能,不需要上阵"
            : slot == 0 ? "当前战斗位已满,请先下阵技能后再装备" : null;
        if (refusal != null)
        {
            AlertDec.Show(refusal);
            return;
        }

        crtItem = item;
        skill.isSelet = slot;
        SkillBooks.Store(skill);
        item.EquipSkill();
        AlertDec.Show($"战斗技能 {skill.MagName} 已完成装备");
        ShowPos();
        Guide.Report(GuideTask.PlaceSkill);
    }

    public void SelectBattleSkill(SkillBattleItem skillBattle)
    {
        var skill = skillBattle.Data;
        // Frees the number for the next Equip_Skill. The full Show below rebuilds the list as well
        // as the slots, and closes the details popup.
        skill.isSelet = 0;
        SkillBooks.Store(skill);
        AlertDec.Show($"{skill.MagName}已下阵");
        Show();
    }

    public void OpenSelectHero()
    {
        if (SumSave.CrtAllHero.Count < 2)
        {
            AlertDec.Show("当前只有一个角色");
            return;
        }
        // The selection belongs to the window, so it is changed there first; Show then reads the
        // new hero through SelectPosUid.
        window.SelectPlayer(HeroRoster.After(SelectPosUid).HeroID);
        Show();
        AlertDec.Show("切换角色");
    }

    protected override void Setup()
    {
        base.Setup();
        window = Ancestor<HeroPanels1>()!;
        offect = window.AddPopup(Parts.Build<SkillOffect>()).Require<SkillOffect>();
        offect.Changed += parent_skill;
        Realization = window.AddPopup(StudyLayout());
        Realization.Find("CloseButton")!.OnClick(CloseRealization);
        Realization.Find("Mask")!.OnClick(CloseRealization);
        Bind("Function/selectHero", OpenSelectHero);
        Bind("study", Open_Study);
    }
}
