namespace Quorilane;

/// <summary>A greeting that tells a new player where to begin.</summary>
public class welcomePanel : BasePanel, ILayout
{
    public static Node Layout() => Kit.Popup("欢迎",
        Kit.Banner("", "scene/login", 0.39f).Height(300),
        Kit.Label("", "少侠，城外妖魔横行。\n点下方的「地图」出战，英雄会自己战斗；\n不知该做什么时，跟着任务条走就好。").TextCentered(),
        Kit.Primary("close", "踏入江湖").Centered());

    protected override void Setup()
    {
        base.Setup();
        Bind("close", Hide);
    }
}
