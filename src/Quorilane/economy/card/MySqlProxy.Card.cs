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
        console.MonthlyCard = SumSave.MonthlyCard > 0 && StoredMonthlyCard.Read(console.MonthlyCard) is (var start, _, var held)
            ? $"{start}+{held + cards}"
            : $"{StoredTime.Moment(SumSave.nowTime)}+{cards}";
        MysqlDb.Update(Schema.UserConsole, Where.Is("uid", PlayerUid), ("MonthlyCard", console.MonthlyCard));
        RecountMonthlyCard();
    }

    /// <summary>A card may have begun or run out since the login, and its battle bonuses with it.</summary>
    public void RecountMonthlyCard()
    {
        using var _ = Connect();
        var wasRunning = SumSave.MonthlyCard > 0;
        SumSave.MonthlyCard = 0;
        if ((SumSave.UserConsole.MonthlyCard = MysqlDb.Select(Schema.UserConsole, "uid", PlayerUid).Last?.Parsed("MonthlyCard", StoredMonthlyCard.Checked) ?? "") is not "" and var card)
            MonthlyCard(card);
        if (wasRunning != SumSave.MonthlyCard > 0)
            SendNotification(NotiList.Refresh);
    }
}
