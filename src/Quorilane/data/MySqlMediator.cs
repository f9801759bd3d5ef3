namespace Quorilane;

/// <summary>Turns each notification into one call of <see cref="MySqlProxy"/>.</summary>
public sealed class MySqlMediator : Mediator
{
    public new const string NAME = "MySqlMediator";

    readonly MySqlProxy MySql = (MySqlProxy)Facade.I.RetrieveProxy(MySqlProxy.NAME)!;
    readonly Dictionary<string, Action<object?>> routes;

    public MySqlMediator()
    {
        MediatorName = NAME;
        routes = Routes();
    }

    public override string[] ListNotificationInterests() => [.. routes.Keys];

    public override void HandleNotification(string name, object? data) => routes.GetValueOrDefault(name)?.Invoke(data);

    Dictionary<string, Action<object?>> Routes() => new()
    {
        // Login, time and logs
        [NotiList.MySql_Open] = _ => MySql.DayOpen(),
        [NotiList.ObtianTime] = _ => MySql.ObtianTime(),
        [NotiList.RefreshMysqlHang] = _ => MySql.RefreshMysqlHang(),
        [NotiList.Information] = WithText(MySql.Information),
        [NotiList.Debug_Log] = WithText(MySql.Debug_Log),

        // Cloud save

        // World boss

        // Suits, gems and wings

        // Guide

        // Rank and exploits store
        [NotiList.Read_MilitaryExploits] = _ => MySql.ReadMilitaryExploits(true),

        // Bounties

        // Treasures and pets

        // Ledgers

        // Codes, VIP and monthly card

        // Mall and rare goods

        // Market

        // Sign-ins and gifts

        // Welfare and new accounts

        // Advertisements and festivals
    };

    static Action<object?> WithText(Action<string> method) => data => method(NotificationData.Text(data));

    static Action<object?> WithInt(Action<int> method) => data => method(NotificationData.Int(data));

    static Action<object?> WithLong(Action<long> method) => data => method(NotificationData.Long(data));

    static Action<object?> WithFloat(Action<float> method) => data => method(NotificationData.Float(data));

    /// <summary>For a record or a list of records.</summary>
    static Action<object?> With<T>(Action<T> method) where T : class =>
        data => method(data as T ?? throw new ArgumentException($"The notification must carry a {typeof(T).Name}."));
}
