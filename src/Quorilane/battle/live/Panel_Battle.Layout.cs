/*
 * Builds the node tree of the battle screen. The field, heading, corners and bottom bar hang under
 * "bg", beside two popups and "HideMask", which all start hidden. Setup, Show and the party code
 * find their nodes by the paths formed here, such as "bg/pos" for the arena, so a renamed node
 * must be renamed there too.
 */
namespace Quorilane;

public sealed partial class Panel_Battle
{
    public static Node Layout() => Stack(
        Stack("bg",
            Backdrop(),
            Parts.Build<BattleLog>().Floating(Align.Start, Align.Start).Shifted(0, 196),
            Parts.Build<BattleArena>().Named("pos"),
            Heading(countdownWidth: 330),
            Corners(),
            Bar(Column("party", PartyLine("hero1"), Kit.Divider(), PartyLine("hero2")), Controls())),
        Parts.Build<HangSelect>().DimmingAll().Hidden(),
        Parts.Build<BattleHelp>().Hidden(),
        new Node("HideMask").With(new Wash(Theme.Ink)).Covering().Hidden()).Covering().Layer(Layers.ShownBattle).With<ArrowHit>();

    static Node Corners() => Stack("setting",
        HelpButton(),
        Kit.RoundButton("battle_setting", "ui/settings", "设置", 84).Floating(Align.End, Align.Start).Shifted(-22, 16),
        Line("TimeInfo", Theme.Outlined with { Color = Theme.Gold }, 500, 40).TextAligned(Align.Start).At(276, BattleArena.Height - 26),
        IdleCaption());

    /// <summary>
    /// "leave" carries the button index Close, which Battle_Consumables_Select answers by hiding
    /// the screen.
    /// </summary>
    static Node Controls() => Row("Auxiliary_list",
        Row(PotionSlots.All.Select(Battle_Consumables_Button.Slot)).Gap(12),
        Parts.Build<Arrow_info_item>(),
        Stack("PetSkillPos").Height(SkillBattleItem.Height).Grow(),
        Kit.Primary("leave", "回城").Pad(0).Size(190, 104).With(new Battle_Consumables_Button(Battle_Consumables_Button.Close)));

    /// <summary>
    /// "skills" starts empty: Refreshlocation fills it and ClearParty empties it.
    /// </summary>
    static Node PartyLine(string name) => HeroLine(name, Row("sockets", Enumerable.Range(0, 4).Select(_ => SkillSocket())), Row("skills"));
}
