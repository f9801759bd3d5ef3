/*
 * Lays out the badge and keeps it current by polling: Update compares the hero's values and the
 * total power with those last drawn, and redraws all parts when any one differs.
 */
namespace Quorilane;

/// <summary>The current hero at the top of the town. It watches the hero, so that no rule has to tell it of a change.</summary>
public class HeroBadge : BaseMono, ILayout
{
    (string Name, int Type, int Lv, long Exp, float Power) shown;

    /// <summary>
    /// Update finds Portrait, Name, Lv, Power and Exp by these names, so rename them in both
    /// places.
    /// </summary>
    public static Node Layout() => Row(
        Kit.Cell("Portrait", 112),
        Column(
            Row(Kit.Label("Name").OneLine().Grow(), Kit.Small("Lv").Colored(Theme.Gold)).Gap(6),
            Kit.Small("Power").OneLine().Colored(Theme.Gold),
            Kit.Bar("Exp", Theme.Green, 14)).Gap(4).Grow(),
        Kit.RoundButton("Heroes", "ui/heroes", "新英雄", 88).With<Heroes>().Floating(Align.Start, Align.End).Shifted(20, 140))
        .Skinned(Skins.Glass).Pad(12, 10, 18, 10).Gap(14).Width(450);

    protected override void Update()
    {
        // Tuples compare by value. Without a hero the badge keeps what it last showed.
        if (SumSave.crtHero is not { } hero || shown == (hero.Name, hero.Type, hero.Lv, hero.Exp, SumSave.totalPower))
            return;
        shown = (hero.Name, hero.Type, hero.Lv, hero.Exp, SumSave.totalPower);
        Find<Cell>("Portrait").Show(PictureKeys.Portrait(hero.Type), quality: 5);
        SetText("Name", RichText.Escape(hero.Name));
        SetText("Lv", $"Lv.{hero.Lv}");
        SetText("Power", $"战力 {(long)SumSave.totalPower}");
        Find<Slider>("Exp").Show(hero.Exp, AddLv.LV(hero.Lv));
    }
}
