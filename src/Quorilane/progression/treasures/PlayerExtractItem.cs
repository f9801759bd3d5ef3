/*
 * Shows one hero with his worn treasures, followed by placeholders for the slots still free. Show
 * can be called again, since Fill empties the grid first, earlier placeholders included.
 */
namespace Quorilane;

/// <summary>A hero with the treasures that he wears, and his free slots.</summary>
public class PlayerExtractItem : BaseMono, ILayout
{
    public static Node Layout() => Kit.Section(
        Row(Kit.Icon("Portrait", null, 64), Kit.Strong("info").Grow(), Kit.Caption("Profession")),
        Grid("Worn", 3).Gap(10)).Gap(8).Pad(14);

    public void Show(HeroVO hero, Action<UserExtractVO> select)
    {
        var worn = Treasures.WornBy(hero);
        SetPicture("Portrait", PictureKeys.Portrait(hero.Type));
        // The name is escaped so that markup characters in it are shown as text.
        SetText("info", $"{RichText.Escape(hero.Name)}({worn.Count}/{Treasures.Slots})");
        SetText("Profession", (HeroProfession)hero.Type);
        MilitaryExtractItem.Fill(Find("Worn"), worn, select);
        // Must follow Fill, which would remove the placeholders. With two worn, the count starts
        // at 2 and adds Slots less two cells; with every slot taken it adds none.
        for (var slot = worn.Count; slot < Treasures.Slots; slot++)
            Find("Worn").Add(FreeSlot());
    }

    static Node FreeSlot() => Row(Kit.Icon("", "ui/treasure", 56).Also(icon => icon.Alpha = 0.3f), Kit.Caption("", "空位")).Justify(Align.Center).Skinned(Skins.EmptyCell).Height(MilitaryExtractItem.Height);
}
