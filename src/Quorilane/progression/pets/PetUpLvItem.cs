/*
 * Shows one attribute's trained points against the limit, with the planned ones below. It keeps no
 * count: PetUpLv passes the numbers in and reads index to learn which attribute was pressed.
 */
namespace Quorilane;

/// <summary>One attribute to train. Each press plans a point.</summary>
public class PetUpLvItem : BaseMono, ILayout
{
    /// <summary>
    /// Set by Show, which must run before a press can plan the right attribute.
    /// </summary>
    public PetAttribute index { get; private set; } = PetAttribute.生命;

    public static Node Layout() => Kit.Tile("",
        Kit.Icon("icon", null, 84),
        Kit.Small("Text").TextCentered(),
        Kit.Strong("need").Colored(Theme.Green).TextCentered().Height(54),
        Stack(Kit.Icon("", "ui/plus", 36)).Skinned(Skins.Disc).Size(68)).Gap(4).TakingQuickPresses();

    public void Show(PetAttribute attribute, int value, int limit)
    {
        index = attribute;
        SetText("Text", $"{attribute}\n{value}/{limit}");
        SetPicture("icon", attribute switch
        {
            PetAttribute.生命 => "ui/heart",
            PetAttribute.物防 => "ui/defence",
            PetAttribute.魔防 => "ui/magic",
            PetAttribute.伤害 => "ui/attack",
            _ => "ui/potion",
        });
    }

    /// <summary>
    /// Show leaves this text alone; it is written on a press, and new rows replace it when a plan
    /// starts.
    /// </summary>
    public void NeedInfo(int value) => SetText("need", $"+{value}");
}
