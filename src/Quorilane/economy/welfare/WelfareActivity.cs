/*
 * Hosts three tabs in one window and shows one at a time. Show and TransWidget both end in
 * ShowWidget, which builds a tab's panel the first time it is needed and keeps it in ChildWidgets
 * for later. CurPanels outlives a closing, so the same window opens again on the tab last used.
 */
namespace Quorilane;

/// <summary>The window that hosts the seven-day gifts, the daily tasks and the gift codes.</summary>
public class WelfareActivity : BasePanel, ILayout
{
    static readonly (Panels Id, string Button, string Label, Func<Node> Build)[] Tabs =
    [
        (Panels.SevenDaySignWideget, "Sive", "七天签到", Parts.Build<SevenDaySignWideget>),
        (Panels.WelfareActivityTaskWideget, "Task", "活跃任务", Parts.Build<WelfareActivityTaskWideget>),
        (Panels.CDKEYWideget, "CDKEY", "礼包码", Parts.Build<CDKEYWideget>),
    ];

    readonly Dictionary<Panels, BasePanel> ChildWidgets = [];
    Panels CurPanels = Panels.SevenDaySignWideget;

    public static Node Layout() => Kit.Window("福利活动", Kit.Tabs(Tabs.Select(tab => Kit.Tab(tab.Button, tab.Label))), Stack("widget").Grow());

    public override void Show()
    {
        base.Show();
        ShowWidget();
    }

    protected override void Setup()
    {
        base.Setup();
        foreach (var tab in Tabs)
            Bind(tab.Button, () => TransWidget(tab.Id));
    }

    void TransWidget(Panels id)
    {
        // A click on the current tab would otherwise hide its panel and show it again.
        if (id == CurPanels)
            return;
        // The lookup throws if the current panel was never built, so Show has to run before the
        // first switch.
        ChildWidgets[CurPanels].Hide();
        CurPanels = id;
        ShowWidget();
    }

    void ShowWidget()
    {
        if (!ChildWidgets.TryGetValue(CurPanels, out var widget))
            ChildWidgets[CurPanels] = widget = Find("widget").Add(Tabs.Single(tab => tab.Id == CurPanels).Build()).Require<BasePanel>();
        widget.Show();
    }
}
