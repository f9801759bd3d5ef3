/*
 * Shows one hero as a clickable row with portrait, name, profession and level; HeroChooser spawns
 * the rows and attaches the click. Null leaves the old contents in place.
 */
namespace Quorilane;

/// <summary>A hero as a row to pick.</summary>
public class SelectEquipHeroItem : BaseMono, ILayout
{
    public HeroVO? Data
    {
        get;
        set
        {
            field = value;
            if (value == null)
                return;
            SetPicture("Portrait", PictureKeys.Portrait(value.Type));
            // The text is read as rich text, so a name containing markup would otherwise be
            // formatted instead of shown.
            SetText("Text", RichText.Escape(value.Name));
            SetText("Level", $"{(HeroProfession)value.Type}  Lv.{value.Lv}" + (value.SelectPos > 0 ? ShowColor.Green("  已上阵") : ""));
        }
    }

    public static Node Layout() => Kit.Card(Kit.Icon("Portrait", null, 104), Column(Kit.Strong("Text"), Kit.Caption("Level").OneLine()).Gap(0).Grow()).Clickable();
}
