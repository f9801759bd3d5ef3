/*
 * Draws one calendar day: the zero-based index becomes a day number from 1, a god ring gets a halo
 * picture because it is no material, and a received day is dimmed and ticked.
 */
namespace Quorilane;

/// <summary>A day of the sign-in calendar.</summary>
public class SignInItem : BaseMono, ILayout
{
    public static Node Layout() => Kit.Tile("",
        Stack(Kit.Picture("icon", null), Kit.Icon("frame", "ui/check", 64).Centered()).Aspect(1),
        Kit.Small("info").OneLine().TextCentered()).Pad(10, 14);

    public void Show(int index, string name, bool received)
    {
        SetText("info", $"第{index + 1}天");
        SetPicture("icon", name == SignInRules.GodRing ? PictureKeys.Halo(3) : PictureKeys.Item(name));
        Find("icon").Alpha = received ? 0.3f : 1;
        Find("frame").SetActive(received);
    }
}
