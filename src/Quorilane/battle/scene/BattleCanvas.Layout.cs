/*
 * Builds the node tree of the scene battle: the field, the strip of skills and controls under it,
 * and a hidden help panel. Instance, HeroRow and PotionAnchor look nodes up by the names given
 * here, so both sides must change together. Fighters and skill buttons are added only during
 * setup.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorilane;

public sealed partial class BattleCanvas
{
    public static Node Layout() => Stack(
        Stack("BattlePanel",
            Backdrop(),
            Marks("MonsterPos", SceneSlots.MonsterPos, Theme.Red),
            Marks("PlayerPos", SceneSlots.PlayerPos, Theme.Gold),
            Parts.Build<BattleArena>().Named("pos"),
            Heading(countdownWidth: 620),
            HelpButton(),
            IdleCaption(),
            Parts.Build<SceneBattleLog>().Named("Log")),
        Bar(Column("Show_Skill", PartyLine("hero1"), Kit.Divider(), PartyLine("hero2")), Controls()),
        Parts.Build<BattleHelp>().Hidden()).Covering().Blocking().With<ArrowHit>();

    /// <summary>A patch of light on the ground of each slot.</summary>
    static Node Marks(string name, IEnumerable<Vector2> places, SKColor color) =>
        Stack(name, places.Select(place => Kit.Glow("", color).Set<Image>(glow => glow.CropY = 0.5f).Size(190, 190).At(place.X, place.Y - 20)));

    /// <summary>
    /// RefreshSkill matches the names 1 to 4 against a skill's isSelet.
    /// </summary>
    static Node PartyLine(string name) => HeroLine(name, Row("sockets", Enumerable.Range(1, 4).Select(place => SkillSocket($"{place}"))));

    /// <summary>
    /// The i-th kind in PotionSlots.All gets the i-th holder name, while PotionAnchor counts by the
    /// kind's number minus one, so the two orders must agree.
    /// </summary>
    static Node Controls() => Row(
        Row("ReplyFunction", PotionSlots.All.Select((kind, i) => Stack(PotionHolders[i], PotionSlots.EmptyCell(kind)).Size(BattleSettingItem.Side))).Gap(12),
        Column("antoSoul", Kit.Icon("icon", null, 76), Line("time", BattleSkins.Plate, 116, 36).Set<Text>(text => text.Value = "神魂")).Gap(0).Size(BattleSettingItem.Side),
        Stack("petSkill").Height(SkillBattleItem.Height).Grow(),
        Kit.Primary("CloseButton", "撤离").Pad(0).Size(190, 104));
}
