namespace Quorilane;

/// <summary>Turns each notification into one call of <see cref="MySqlProxy"/>.</summary>
public sealed class MySqlMediator : RoutingMediator
{
    public new const string NAME = "MySqlMediator";

    readonly MySqlProxy MySql = ProxyNamed<MySqlProxy>(MySqlProxy.NAME);

    public MySqlMediator()
    {
        MediatorName = NAME;

        // Login, time and logs
        On(NotiList.MySql_Open, MySql.DayOpen);
        On(NotiList.ObtianTime, MySql.ObtianTime);
        On(NotiList.RefreshMysqlHang, MySql.RefreshMysqlHang);
        OnText(NotiList.Information, MySql.Information);
        OnText(NotiList.Debug_Log, MySql.Debug_Log);

        // Cloud save

        // World boss

        // Suits, gems and wings

        // Guide

        // Rank and exploits store
        On(NotiList.Read_MilitaryExploits, () => MySql.ReadMilitaryExploits(true));

        // Bounties

        // Treasures and pets

        // Ledgers

        // Codes, VIP and monthly card

        // Mall and rare goods

        // Market

        // Sign-ins and gifts

        // Welfare and new accounts

        // Advertisements and festivals
    }

    void OnText(string name, Action<string> method) => On<object>(name, data => method(NotificationData.Text(data)));

    void OnInt(string name, Action<int> method) => On<object>(name, data => method(NotificationData.Int(data)));

    void OnLong(string name, Action<long> method) => On<object>(name, data => method(NotificationData.Long(data)));

    void OnFloat(string name, Action<float> method) => On<object>(name, data => method(NotificationData.Float(data)));
}
