namespace Quorilane;

/// <summary>Gifts that are claimed in order, one a day: the three-day and the seven-day gifts share what each day's button says.</summary>
public static class DailyClaims
{
    /// <summary>A stored claim time of today's date or later.</summary>
    public static bool ClaimedToday(string? lastClaim) => StoredTime.TryParse(lastClaim, out var last) && SumSave.nowTime.Date <= last.Date;

    /// <param name="claimed">How many days have been claimed.</param>
    /// <returns>Only the next day's button takes a press, and only on a date without a claim; the others say why they do not.</returns>
    public static (bool Live, string Label) Button(int day, int claimed, bool claimedToday) =>
        day <= claimed ? (false, "已领取")
        : day > claimed + 1 ? (false, "未到")
        : claimedToday ? (false, "明日可领")
        : (true, "领取");
}
