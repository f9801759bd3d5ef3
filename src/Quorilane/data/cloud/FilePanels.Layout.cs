/*
 * Lays out the save popup. FilePanels finds the nodes by name, so "fileInfo", "frame" and the path
 * "bg/bg" must stay in step with it.
 */
namespace Quorilane;

public partial class FilePanels : ILayout
{
    /// <summary>
    /// The mask starts hidden; FilePanels shows it during an upload.
    /// </summary>
    public static Node Layout() => Kit.Popup("存档",
        Kit.Showcase("", "ui/save", 260),
        Kit.Label("", "进度随时自动保存。\n上传会把角色、宠物、技能、物品与神环整体再存一份。").TextCentered(),
        Kit.Section(Kit.Caption("", "账号编号").TextCentered(), Kit.Label("fileInfo").OneLine().TextCentered().Colored(Theme.Gold)).Gap(4),
        Kit.Help("下载存档需要把账号编号告诉管理员，由管理员开通权限。"),
        Row("bg", Kit.Primary("bg", "上传存档")).Justify(Align.Center))
        .Holding(Kit.Mask("frame").Holding(Kit.Title("", "正在存档").TextCentered()).Hidden());
}
