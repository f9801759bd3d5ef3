namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Credits cards. They lengthen a running card, and otherwise start today.</summary>
    public void Monthly_Card(int cards)
    {
        using var _ = Connect();
        ObtianTime();
        CountCardDays();
        var console = SumSave.UserConsole;
        console.MonthlyCard = SumSave.MonthlyCard > 0 && console.MonthlyCard.Split('+') is [var start, var held]
            ? $"{start}+{int.Parse(held) + cards}"
            : $"{StoredTime.Moment(SumSave.nowTime)}+{cards}";
        MysqlDb.Update("user_console", Where.Is("uid", PlayerUid), ("MonthlyCard", console.MonthlyCard));
        CountCardDays();
        SendNotification(NotiList.Refresh);
    }

    /// <summary>Counts the days left anew, since the game may have run for days.</summary>
    public static void CountCardDays()
    {
        SumSave.MonthlyCard = 0;
        if (SumSave.UserConsole.MonthlyCard != "")
            MonthlyCard(SumSave.UserConsole.MonthlyCard);
    }
}
