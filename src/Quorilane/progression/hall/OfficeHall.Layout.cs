/*
 * Lays out the hall as a grid of service buttons, with a second window named Function held hidden
 * above it. That window contains the four tabs, each hidden too, so OfficeHall has to show both
 * the window and the chosen tab.
 */
namespace Quorilane;

public partial class OfficeHall : ILayout
{
    public static Node Layout() => Kit.Window("办事大厅",
        Kit.Diorama("scene/town", Kit.Showcase("", "building/hall", 540).Centered()).Grow(),
        Grid("Buttons", 2,
            HallItem.Build(HallEntry.SignIn, "ui/signin", "每日签到", "每天来一次，领取奖励"),
            HallItem.Build(HallEntry.CreateHero, "ui/heroes", "创建英雄", $"{HeroLimit.RecruitingLevel}级起可招募新的英雄"),
            HallItem.Build(HallEntry.Transfer, "ui/swap", "转职重修", $"{Transfer.RequiredLevel}级起可更换职业"),
            HallItem.Build(HallEntry.PetUpLv, PictureKeys.Pet(1), "宠物培养", "用碎片提升宠物属性"),
            HallItem.Build(HallEntry.SkillUpLv, PictureKeys.Item(Materials.BookPage), "技能突破", "用书页提高技能等级上限"),
            HallItem.Build(HallEntry.SpecialUpLv, PictureKeys.Item("麻痹戒指"), "特戒升级", "用碎片提升特殊戒指")))
        .Holding(Kit.Window("", Tab<Transfer>(), Tab<PetUpLv>(), Tab<SkillUpLv>(), Tab<SpecialUpLv>()).Named("Function").Hidden());

    /// <summary>
    /// The type must be a panel with its own layout, and the tab stays hidden until Select shows
    /// it.
    /// </summary>
    static Node Tab<T>() where T : BasePanel, ILayout, new() => Parts.Build<T>().Grow().Hidden();
}
