/*
 * Lays out the training page: the strip of pets above "Function", in which "list" and "Prompt"
 * take turns. The panel finds its nodes by these names.
 */
namespace Quorilane;

public partial class PetUpLv : ILayout
{
    public static Node Layout() => Column(
        PetItem.Strip("crt"),
        Column("Function",
            Column("list",
                Kit.Diorama(PictureKeys.Scene(1), Row(
                    Stack(Kit.Showcase("icon", null, 460).Centered()).Grow(),
                    Kit.Label("info").Skinned(Skins.Glass).Pad(28, 24).Width(380)).Pad(10, 0, 30, 0)).Grow(),
                Grid("HeroCrt", 5).Gap(12),
                Kit.Amount("needinfo", "ui/pet").Centered()).Grow(),
            Kit.Diorama(PictureKeys.Scene(1), Column(Kit.Showcase("", "ui/paw", 380), Kit.Signboard("", "请选择宠物")).Justify(Align.Center)).Named("Prompt").Grow(),
            Kit.Help("点击属性加一点，点数越高越贵。宠物每5级，每项属性的上限提高100。再次点击宠物可以重新分配。"),
            Kit.Primary("Button", "培养")).Grow());
}
