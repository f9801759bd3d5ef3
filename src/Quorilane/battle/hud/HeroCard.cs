/*
 * Binds a card to one fighting hero and polls his pools on each Update. Follow picks the hero,
 * fills in face and name, and calls Update itself so that the bars are right at once; Follow with
 * null hides the card.
 */
namespace Quorilane;

/// <summary>A fighting hero's face, health and mana on the battle bar.</summary>
public sealed class HeroCard : BaseMono, ILayout
{
    BattleHealth? hero;
    (long Health, long Mana) shown;

    public static Node Layout() => Row(
        Stack(Kit.Icon("portrait", null, 92)).Skinned(Skins.Cell(Theme.Gold)).Size(100),
        Column(Kit.Small("name").OneLine().Colored(Theme.Gold), Pool("hp", Theme.Red), Pool("mp", Theme.Blue)).Gap(5).Grow()).Gap(12);

    /// <summary>Shows that hero from now on, or nobody.</summary>
    public void Follow(playerBattleAttack? unit)
    {
        (hero, shown) = (unit?.target, (-1, -1));
        SetActive(unit != null);
        if (unit == null) return;
        SetPicture("portrait", PictureKeys.Portrait(unit.Data.Type));
        SetText("name", RichText.Escape(unit.Data.Name));
        Update();
    }

    protected override void Update()
    {
        // Whole points are compared, so a fall from 80.9 to 80.2 redraws nothing, while one from
        // 80.2 to 79.9 does. Follow resets shown to -1 and -1, so a new hero is drawn even if his
        // numbers equal the last one's.
        if (hero == null || shown == ((long)hero.HP, (long)hero.MP)) return;
        shown = ((long)hero.HP, (long)hero.MP);
        ShowPool("hp", hero.HP, hero.maxHP, hero.HealthLine);
        ShowPool("mp", hero.MP, hero.maxMP, hero.ManaLine);
        Find("portrait").Tone = hero.Dead ? Tone.Disabled : Tone.Normal;
    }

    static Node Pool(string name, SkiaSharp.SKColor color) => Kit.Bar(name, color, 34).Also(bar => bar.Find("Text")!.Require<Text>().Style = BattleSkins.Plate);

    void ShowPool(string name, double part, double whole, string line)
    {
        var bar = Find(name);
        bar.Require<Slider>().Show(part, whole);
        bar.Find("Text")!.Require<Text>().Value = line;
    }
}
