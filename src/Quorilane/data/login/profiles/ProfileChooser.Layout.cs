namespace Quorilane;

public sealed partial class ProfileChooser : ILayout
{
    public static Node Layout() => Kit.Popup("选择档案",
        Kit.Scroll(Column("Profiles").Gap(12)).MaxHeight(720),
        Kit.Heading("新的旅程"),
        Row(Kit.Input("Name", "档案名称（可不填）", LocalProfiles.NameLength).Grow(), Kit.Secondary("Create", "新建档案")),
        Kit.Help("每个档案都是独立的账号，有各自的英雄和背包。")).DimmingAll();

    static Node Entry(LocalProfile profile) => Kit.Card($"Profile{profile.Number}",
        Stack(Kit.Icon("", profile.Id == null ? "ui/warning" : "ui/user", 60)).Skinned(Skins.Disc).Size(96),
        Column(
            Kit.Strong("Text", RichText.Escape(profile.Name)),
            Kit.Caption("", profile.Id == null ? "档案文件无法读取" : $"本机第 {profile.Number} 号档案")).Gap(0).Grow(),
        Kit.Icon("", "ui/right", 36)).Gap(22);
}
