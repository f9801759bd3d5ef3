namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Credits cards. They lengthen a running card, and otherwise start today.</summary>
    public void Monthly_Card(int cards)
    {
        using var _ = Connect();
        ObtianTime();
        RecountMonthlyCard();
        var console = SumSave.UserConsole;
        console.MonthlyCard = SumSave.MonthlyCard > 0 && console.MonthlyCard.Split('+') is [var start, var held]
            ? $"{start}+{int.Parse(held) + cards}"
            : $"{StoredTime.Moment(SumSave.nowTime)}+{cards}";
        MysqlDb.Update("user_console", Where.Is("uid", PlayerUid), ("MonthlyCard", console.MonthlyCard));
        RecountMonthlyCard();
        SendNotification(NotiList.Refresh);
    }
}
