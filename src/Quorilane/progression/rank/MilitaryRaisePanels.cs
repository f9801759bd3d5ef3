/*
 * Shows the player's rank and promotes it. Show redraws the page from MilitaryRank, and a
 * successful promotion calls it again.
 */
namespace Quorilane;

/// <summary>The rank page: this rank's bonus beside the next one's, and the promotion.</summary>
public partial class MilitaryRaisePanels : MilitaryPage
{
    public override void Show()
    {
        base.Show();
        ShowInfo();
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("UpRankBtn", UpRank);
    }

    void UpRank()
    {
        // TryRaise does the paying, the raising and the toasts, so a refusal needs nothing more
        // here.
        if (!MilitaryRank.TryRaise())
            return;
        Show();
        Guide.Report(GuideTask.RaiseRank);
    }

    void ShowInfo()
    {
        var rank = MilitaryRank.Level;
        SetPicture("Icon", PictureKeys.Rank(rank));
        SetText("Rank", MilitaryRank.Name(rank));
        SetText("Outlook", MilitaryRank.IsTop ? "已是最高军衔" : $"下一军衔:{MilitaryRank.Name(rank + 1)}");
        // Bonus starts with a line break, which would leave a blank line under the heading.
        SetText("CurInfo", RankText.Bonus(rank).TrimStart());
        SetText("NextInfo", RankText.Bonus(rank + 1).TrimStart());
        SetText("UpRankInfo/Text", MilitaryRank.Progress);
        Find<Slider>("UpRankInfo").Show(Exploits.Balance, MilitaryRank.Cost);
        // At rank 3 the tiles 0 to 3 are bright, the rest are dimmed, and tile 3 is marked.
        foreach (var (step, node) in Find("Ladder").Children.Index())
        {
            node.Alpha = step <= rank ? 1 : 0.45f;
            node.Require<Choice>().IsChosen = step == rank;
        }
    }
}
