/*
 * Turns a bounty into text, colour and emblem for the board, the card, the question and the
 * summary. Question and Held share Terms, while Summary writes its own lines with amounts and
 * tints the whole in the grade's colour. A null bounty is accepted where nothing may be held, in
 * Held and Summary.
 */
using SkiaSharp;

namespace Quorilane;

/// <summary>The words and colours in which bounties are shown.</summary>
public static class BountyText
{
    public static string Today => $"今日 {SumSave.MilitaryExploits.taskNumber}/{Bounties.PerDay}";

    public static string Grade(usermilitaryexploitstaskVO bounty) => $"{(TaskLvList)bounty.TaskLv}";

    /// <summary>
    /// B级 falls to the default colour, as does a number outside the enum.
    /// </summary>
    public static SKColor Color(usermilitaryexploitstaskVO bounty) =>
        (TaskLvList)bounty.TaskLv switch { TaskLvList.A级 => Theme.Green, TaskLvList.S级 => Theme.Yellow, TaskLvList.SS级 => Theme.Red, _ => Theme.Paper };

    /// <summary>The emblem of the target's map. An operator's bounty may name a boss instead.</summary>
    public static string Emblem(usermilitaryexploitstaskVO bounty) =>
        Enum.IsDefined(typeof(MapList), bounty.target) ? PictureKeys.MapEmblem(bounty.target) : "ui/boss";

    public static string Question(usermilitaryexploitstaskVO bounty) => $"确认领取任务\n领取 {Grade(bounty)} 任务\n{Terms(bounty)}";

    public static string Held(usermilitaryexploitstaskVO? bounty) => bounty == null ? "" : $"{Terms(bounty)}\n{Progress(bounty)}";

    public static string Summary(usermilitaryexploitstaskVO? bounty) => bounty == null ? "战功任务\n未领取" : Theme.Tinted(
        $"战功任务(当前)\n{Grade(bounty)}\n击杀 {bounty.target} Boss * {Bounties.Kills}\n获取战功 {bounty.rewardnumber}\n获取物品 {bounty.rewardgoods} * {bounty.TaskLv}"
        + $"\n获取物品 {ShowColor.Red($"{MilitaryPage.Voucher} * {bounty.TaskLv}")}\n{Progress(bounty)}", Color(bounty));

    static string Terms(usermilitaryexploitstaskVO bounty) => $"击杀 {bounty.target} * {Bounties.Kills}\n获取战功 {bounty.rewardnumber}\n获取物品 {bounty.rewardgoods}";

    /// <summary>
    /// Bounties.Progress clamps the count, so a saved 3 is shown as 1/1.
    /// </summary>
    static string Progress(usermilitaryexploitstaskVO bounty) => $"当前完成度{Bounties.Progress(bounty)}/{Bounties.Kills}";
}
