/*
 * Draws the held bounty and redraws it when it changes. Update compares the pair drawn last with
 * the present one, and Refresh stores the new pair before it writes the emblem, text and hint from
 * it.
 */
namespace Quorilane;

/// <summary>Shows the bounty in hand, and keeps up with the battle that runs behind the window.</summary>
public class BountyCard(Func<usermilitaryexploitstaskVO?, string> describe) : BaseMono
{
    (usermilitaryexploitstaskVO? Bounty, int? Kills) shown;

    /// <summary>
    /// The kill count is kept beside the bounty because a kill changes the same object in place,
    /// which a comparison of the bounty alone would miss. Without a bounty it is null, which picks
    /// the first hint.
    /// </summary>
    static (usermilitaryexploitstaskVO? Bounty, int? Kills) Held => (SumSave.crtTask, SumSave.crtTask?.progressState);

    public static Node Layout(string name, Func<usermilitaryexploitstaskVO?, string> describe, params IEnumerable<Node> actions) => Row(name,
        Kit.Showcase("Emblem", null, 180),
        Column(Kit.Small("Text"), Kit.Caption("Hint")).Gap(4).Grow(),
        Column(actions).Gap(12)).Skinned(Skins.Well).Pad(18).With(new BountyCard(describe));

    protected override void Activated() => Refresh();

    protected override void Update()
    {
        if (shown != Held)
            Refresh();
    }

    void Refresh()
    {
        shown = Held;
        SetPicture("Emblem", shown.Bounty is { } bounty ? BountyText.Emblem(bounty) : "ui/bounty");
        SetText("Text", describe(shown.Bounty));
        SetText("Hint", shown.Kills switch
        {
            null => "还没有领取悬赏。",
            > 0 => ShowColor.Green("首领已被击杀,可以结算了!"),
            _ => "击杀该地图的首领后回来结算。退出游戏后需要重新击杀。",
        });
    }
}
