namespace Quorilane;

public sealed partial class Panel_Battle
{
    const float BarHeight = Stage.Height - BattleArena.Height;

    public static Node Layout() => Stack(
        Stack("bg",
            Kit.Banner("Backdrop", null, cropY: 0).Height(BattleArena.Height).Floating(Align.Stretch, Align.Start),
            new Node().Skinned(BattleSkins.TopShade).Height(260).Floating(Align.Stretch, Align.Start),
            Parts.Build<BattleLog>().Floating(Align.Start, Align.Start).Shifted(0, 196),
            Parts.Build<BattleArena>().Named("pos"),
            Heading(),
            Corners(),
            Bar()),
        Parts.Build<HangSelect>().Hidden(),
        new Node("HideMask").With(new Wash(Theme.Ink)).Covering().Hidden()).Covering().Layer(Layers.ShownBattle).With<ArrowHit>();

    static Node Heading() => Stack("info",
        Stack("info", Line("Text", Theme.Strong with { Size = 42, Outline = Theme.Ink }, 800, 60)).Size(800, 60).At(540, 50),
        Stack("NextLevel", Line("Text", Theme.Outlined, 400, 40)).Size(400, 40).At(540, 102),
        Line("showtime", Theme.Outlined with { Size = 32, Color = Theme.Yellow }, 330, 44).TextAligned(Align.End).At(890, 214),
        Parts.Build<BossBar>().Named("Slider").At(540, 158).Hidden());

    static Node Corners() => Stack("setting",
        Kit.RoundButton("help", "ui/help", "说明", 84).Floating(Align.Start, Align.Start).Shifted(22, 16),
        Kit.RoundButton("battle_setting", "ui/settings", "设置", 84).Floating(Align.End, Align.Start).Shifted(-22, 16),
        Line("TimeInfo", Theme.Outlined with { Color = Theme.Gold }, 500, 40).TextAligned(Align.Start).At(276, BattleArena.Height - 26),
        Line("hangtime", Theme.Outlined, 520, 40).TextAligned(Align.End).At(794, BattleArena.Height - 26).With<IdleBookkeeping>());

    static Node Bar() => Column(
        new Node().With(new Wash(Theme.Line)).Height(3).Floating(Align.Stretch, Align.Start),
        Column("party", HeroLine("hero1"), Kit.Divider(), HeroLine("hero2")).Gap(6),
        Row("Auxiliary_list",
            Row(PotionSlots.All.Select(Battle_Consumables_Button.Slot)).Gap(12),
            Parts.Build<Arrow_info_item>(),
            Stack("PetSkillPos").Height(SkillBattleItem.Height).Grow(),
            Kit.Primary("leave", "回城").Pad(0).Size(190, 104).With(new Battle_Consumables_Button(Battle_Consumables_Button.Close))).Gap(12))
        .Gap(8).Pad(22, 22, 22, 14).Justify(Align.Stretch).Skinned(Skins.Strip).Height(BarHeight).Floating(Align.Stretch, Align.End).Blocking();

    static Node HeroLine(string name) => Stack(name,
        Parts.Build<HeroCard>().Width(352).Aligned(Align.Start, Align.Center).Shifted(0, -8),
        Row("sockets", Enumerable.Range(0, 4).Select(_ => SkillSocket())).Gap(0).Aligned(Align.End, Align.Center),
        Row("skills").Gap(0).Size(4 * SkillBattleItem.Width, SkillBattleItem.Height).Aligned(Align.End, Align.Center),
        Kit.Caption("vacant", "此位空缺 · 可在城中「更多 - 阵容」让另一位英雄上阵").TextCentered()).Height(SkillBattleItem.Height + 4);

    static Node SkillSocket() =>
        Stack(new Node().Skinned(Skins.EmptyCell).Size(SkillBattleItem.IconSide).Aligned(Align.Center, Align.Start)).Size(SkillBattleItem.Width, SkillBattleItem.Height);

    /// <summary>Of a fixed size, so that a new value lays nothing out.</summary>
    static Node Line(string name, TextStyle style, float width, float height) => Kit.Text(name, "", style).OneLine().TextCentered().Size(width, height);
}
