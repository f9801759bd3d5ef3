/*
 * Fills a row's named nodes from one bounty. Card lays out the nodes, Show stores the bounty and
 * writes each field, and Write finds the field's Text node by path. The names in Card and in Show
 * must therefore agree.
 */
namespace Quorilane;

/// <summary>A bounty as a row of the board, written in its grade's colour.</summary>
public abstract class BountyRow : BaseMono
{
    public usermilitaryexploitstaskVO Data { get; private set; } = null!;

    public virtual void Show(usermilitaryexploitstaskVO bounty)
    {
        // Data is set first because Write takes the grade's colour from it.
        Data = bounty;
        SetPicture("Emblem", BountyText.Emblem(bounty));
        SetPicture("rewardgoods/TextIcon", PictureKeys.Item(bounty.rewardgoods));
        Write("taskLv", BountyText.Grade(bounty));
        Write("target", $"击杀 {bounty.target} Boss * {Bounties.Kills}");
        Write("rewardexp", $"经验 {bounty.rewardexp}");
        Write("rewardnumber", $"战功 * {bounty.rewardnumber}");
        Write("rewardgoods", $"{bounty.rewardgoods} * {bounty.TaskLv}");
    }

    protected static Node Card(Node end) => Kit.Card(
        Kit.Icon("Emblem", null, 108),
        Column(
            Row(Stack("taskLv", Kit.Strong("Text")).Width(100), Stack("target", Kit.Label("Text").OneLine()).Grow()),
            Row(Reward("rewardexp", "ui/exp").Width(190), Reward("rewardnumber", PictureKeys.Exploits).Width(190), Reward("rewardgoods", null)).Gap(8))
            .Gap(4).Grow(),
        end).Pad(16, 12).Clickable();

    /// <summary>
    /// The inner node is named Text so that Write can reach it by the field's name.
    /// </summary>
    protected static Node Field(string name) => Stack(name, Kit.Small("Text").OneLine().TextCentered());

    protected void Write(string field, string text) => Find($"{field}/Text").Colored(BountyText.Color(Data)).Require<Text>().Value = text;

    /// <summary>
    /// The icon is null for the goods, whose picture depends on the bounty and is set in Show.
    /// </summary>
    static Node Reward(string name, string? icon) => Row(name, Kit.Icon("TextIcon", icon, 38), Kit.Small("Text").OneLine()).Gap(6);
}
