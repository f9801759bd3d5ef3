/*
 * Lays out a skill button as an icon with a cooldown veil and seconds over it, and a line for name
 * and level below.
 */
using SkiaSharp;

namespace Quorilane;

public sealed partial class SkillBattleItem
{
    public const float Width = 168, Height = 134, IconSide = 98;

    static readonly Picture Veil = new PanelPicture(Theme.Ink.WithAlpha(195), Theme.Ink.WithAlpha(195), SKColors.Transparent, 14);

    /// <summary>
    /// The veil starts at 0, unseen; the countdown sets it to the share left, so 5 of 10 seconds
    /// covers half.
    /// </summary>
    public static Node Layout() => Column(
        Stack(
            Kit.Icon("icon", null, 80),
            new Node("shade").With(new Image(Veil) { Fill = 0, FillsUpward = true }),
            Kit.Outlined("time").Size(IconSide, 44)).Skinned(Skins.Cell(Theme.Gold)).Size(IconSide),
        Kit.Text("info", "", BattleSkins.Plate with { Outline = null }).OneLine().TextCentered().Size(Width, Height - IconSide)).Gap(0).Size(Width, Height);
}
