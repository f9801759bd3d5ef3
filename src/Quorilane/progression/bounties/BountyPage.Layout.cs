namespace Quorilane;

public abstract partial class BountyPage
{
    /// <param name="heldActions">The buttons beside the bounty in hand.</param>
    protected static Node Page(string howToTake, Node mainAction, params IEnumerable<Node> heldActions) => Kit.Window("战功任务",
        BountyCard.Layout("Bottom", BountyText.Held, heldActions).MinHeight(300),
        Row(Kit.Heading("悬赏榜").Grow(), Kit.Label("Today").OneLine()),
        Kit.List("Board"),
        Kit.Help(howToTake + "悬赏榜由所有玩家共用,先到先得。经验以万为单位,结算时另有消费劵。"),
        Row("Function", Kit.Secondary("Refresh", "刷新"), Kit.Secondary("Open", $"{Bounties.RefreshPrice}元宝换新"), mainAction));
}
