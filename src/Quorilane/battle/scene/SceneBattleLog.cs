namespace Quorilane;

/// <summary>The scene battle's two log buttons and their panel: the potions drunk, or the loot of the latest kill.</summary>
public sealed class SceneBattleLog : BaseMono, ILayout
{
    const int MostRows = 60;

    /// <summary>The list on show; null while the panel is closed.</summary>
    List<string>? shown;

    Node InfoBg => Find("Show_Battle_Info");

    Node crtInfo => Find("Show_Battle_Info/crtInfo");

    public static Node Layout() => Stack(
        Row(Kit.RoundButton("battleInfo", "ui/potion", "用药", 84), Kit.RoundButton("replyInfo", "ui/chest", "掉落", 84))
            .Gap(16).Floating(Align.Start, Align.Start).Shifted(22, 200),
        Column("Show_Battle_Info", Kit.Strong("title"), Kit.List("crtInfo", "暂无记录"))
            .Skinned(Skins.Field).Pad(22).Size(800, 460).Floating(Align.Start, Align.Start).Shifted(22, 336).Blocking().Hidden());

    /// <summary>Brings the open panel up to date, with the newest line in sight.</summary>
    public void ShowBattleInfo()
    {
        if (shown == null) return;
        crtInfo.DestroyChildren();
        foreach (string line in shown.TakeLast(MostRows)) crtInfo.Add(Kit.Small("", line).OneLine());
        crtInfo.Parent!.Require<ScrollView>().Offset = float.PositiveInfinity;
    }

    protected override void Setup()
    {
        Bind("battleInfo", () => SelectShowInfo(SumSave.BattleInfo, "用药记录"));
        Bind("replyInfo", () => SelectShowInfo(SumSave.ReplyInfo, "最近掉落"));
    }

    /// <summary>Either button closes an open panel, and that empties both lists.</summary>
    void SelectShowInfo(List<string> info, string title)
    {
        if (shown == null) shown = info;
        else
        {
            shown = null;
            crtInfo.DestroyChildren();
            SumSave.BattleInfo.Clear();
            SumSave.ReplyInfo.Clear();
        }
        InfoBg.SetActive(shown != null);
        SetText("Show_Battle_Info/title", title);
        ShowBattleInfo();
    }
}
