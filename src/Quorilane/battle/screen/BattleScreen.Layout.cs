/*
 * Supplies the building blocks from which a battle screen's layout is put together, from the
 * backdrop and heading to the strip with its hero lines and skill sockets. The builders only make
 * nodes, mostly with blank texts; the screen finds them by name later and fills them. HeroLine and
 * ShowHero belong together: the first builds both the filled and the vacant look of a line, and
 * the second switches between them.
 */
namespace Quorilane;

public abstract partial class BattleScreen
{
    /// <summary>
    /// The picture is null here because ShowMapBg sets it by the name Backdrop once the area is
    /// known.
    /// </summary>
    protected static Node Backdrop() => Stack(
        Kit.Banner("Backdrop", null, cropY: 0).Height(BattleArena.Height).Floating(Align.Stretch, Align.Start),
        new Node().Skinned(BattleSkins.TopShade).Height(260).Floating(Align.Stretch, Align.Start));

    /// <summary>The sub-area, the next wave, the boss's bar and the countdown.</summary>
    protected static Node Heading(float countdownWidth) => Stack("info",
        Stack("info", Line("Text", Theme.Strong with { Size = 42, Outline = Theme.Ink }, 800, 60)).Size(800, 60).At(540, 50),
        Stack("NextLevel", Line("Text", Theme.Outlined, 400, 40)).Size(400, 40).At(540, 102),
        Line("showtime", Theme.Outlined with { Size = 32, Color = Theme.Yellow }, countdownWidth, 44).TextAligned(Align.End).At(1055 - countdownWidth / 2, 214),
        Parts.Build<BossBar>().Named("Slider").At(540, 158).Hidden());

    protected static Node HelpButton() => Kit.RoundButton("help", "ui/help", "说明", 84).Floating(Align.Start, Align.Start).Shifted(22, 16);

    /// <summary>
    /// The bookkeeping component sits on the text node itself, so Find with the name hangtime
    /// yields either of them.
    /// </summary>
    protected static Node IdleCaption() => Line("hangtime", Theme.Outlined, 520, 40).TextAligned(Align.End).At(794, BattleArena.Height - 26).With<IdleBookkeeping>();

    /// <summary>The strip under the field.</summary>
    protected static Node Bar(Node party, Node controls) =>
        Column(new Node().With(new Wash(Theme.Line)).Height(3).Floating(Align.Stretch, Align.Start), party.Gap(6), controls.Gap(12))
            .Gap(8).Pad(22, 22, 22, 14).Justify(Align.Stretch).Skinned(Skins.Strip)
            .Height(Stage.Height - BattleArena.Height).Floating(Align.Stretch, Align.End).Blocking();

    /// <summary>
    /// ShowHero looks for a child named sockets, so one of the rows passed in must bear that name.
    /// Each row is sized for four buttons side by side, 4 * 168 = 672 wide.
    /// </summary>
    protected static Node HeroLine(string name, params IEnumerable<Node> skills) => Stack(name,
    [
        Parts.Build<HeroCard>().Width(352).Aligned(Align.Start, Align.Center).Shifted(0, -8),
        .. skills.Select(row => row.Gap(0).Size(4 * SkillBattleItem.Width, SkillBattleItem.Height).Aligned(Align.End, Align.Center)),
        Kit.Caption("vacant", $"此位空缺 · {HeroLimit.RecruitingLevel} 级后可在城中招募「新英雄」，自动上阵").TextCentered(),
    ]).Height(SkillBattleItem.Height + 4);

    /// <summary>Fills a <see cref="HeroLine"/> with that hero, or marks it vacant.</summary>
    protected static void ShowHero(Node line, playerBattleAttack? hero)
    {
        line.Find(nameof(HeroCard))!.Require<HeroCard>().Follow(hero);
        // Sockets and the vacant caption share the line, so they are switched in opposite
        // directions and just one of them shows.
        line.Find("sockets")!.SetActive(hero != null);
        line.Find("vacant")!.SetActive(hero == null);
    }

    /// <summary>
    /// The cell is 98 high at the top of a 134 high socket, which leaves 36 below for the button's
    /// name line and lets a spawned button's icon cover the cell.
    /// </summary>
    protected static Node SkillSocket(string name = "") =>
        Stack(name, new Node().Skinned(Skins.EmptyCell).Size(SkillBattleItem.IconSide).Aligned(Align.Center, Align.Start)).Size(SkillBattleItem.Width, SkillBattleItem.Height);

    /// <summary>Of a fixed size, so that a new value lays nothing out.</summary>
    protected static Node Line(string name, TextStyle style, float width, float height) => Kit.Text(name, "", style).OneLine().TextCentered().Size(width, height);
}
