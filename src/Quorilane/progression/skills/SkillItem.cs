/*
 * Shows a learnt skill with its level, kind and experience. Setting Data fills the row, and its
 * button hands the row to the SkillPanels above it.
 */
namespace Quorilane;

/// <summary>A learnt skill as a row of a list.</summary>
public class SkillItem : BaseMono, ILayout
{
    public SkillVO Data
    {
        get;
        set
        {
            field = value;
            Find<Cell>("icon").Show(value);
            SetText("bg/info", $"{value.MagName}LV.{value.ExpLv}");
            SetText("bg/Kind", SkillText.Kind(value));
            Find("bg/Exp").ShowExp(value);
            EquipSkill();
        }
    } = null!;

    public static Node Layout() => Kit.Card(
        Kit.Cell("icon", 120),
        Column("bg", Row(Kit.Strong("info").Grow(), Kit.Caption("Kind").OneLine()), SkillLooks.ExpBar("Exp")).Gap(8).Grow(),
        Kit.Secondary("Up", "装备").Compact().Width(156)).Gap(20).Clickable();

    /// <summary>
    /// A placed skill is marked first, then one that needs no slot is greyed.
    /// </summary>
    public void EquipSkill() => SetText("Up/Text", Data.isSelet > 0 ? ShowColor.Green("使用中") : SkillText.NeedsNoSlot(Data) ? ShowColor.Grey("装备") : "装备");

    /// <summary>For a list of all heroes' skills, in which none can be placed.</summary>
    public void ShowOwner()
    {
        // Call this after Data is set, because the setter writes the kind into the same label.
        Find("Up").SetActive(false);
        SetText("bg/Kind", RichText.Escape(HeroRoster.ById(Data.HeroUid).Name));
    }

    /// <summary>
    /// In a list outside SkillPanels the press does nothing.
    /// </summary>
    protected override void Setup() => Bind("Up", () => Ancestor<SkillPanels>()?.Equip_Skill(this));
}
