/*
 * Shows one hero as a clickable tile with picture, name, level and profession.
 */
namespace Quorilane;

/// <summary>A hero whose profession may be changed.</summary>
public class TransferItem : BaseMono, ILayout
{
    /// <summary>
    /// The tile is drawn only when this is set, so a later change to the hero shows after it is
    /// assigned again.
    /// </summary>
    public HeroVO Data
    {
        get;
        set
        {
            field = value;
            SetPicture("icon", PictureKeys.Hero(value.Type));
            SetText("info", $"{RichText.Escape(value.Name)}Lv.{value.Lv}");
            SetText("Profession", ProfessionPitch.Of(value.Type).Name);
        }
    } = null!;

    public static Node Layout() => Kit.Tile("",
        Kit.Showcase("icon", null, 270),
        Kit.Label("info").OneLine().TextCentered(),
        Kit.Caption("Profession").TextCentered()).Gap(2).Clickable();
}
