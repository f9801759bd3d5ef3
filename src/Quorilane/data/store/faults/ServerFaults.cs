using MySqlConnector;

namespace Quorilane;

/// <summary>Tells a server's refusal from a lost connection: only a refusal comes with the server's own SQL state.</summary>
public static class ServerFaults
{
    /// <summary>Sent by the server, yet they end the connection rather than refuse the statement.</summary>
    static readonly HashSet<int> Disconnections = [1053, 1152, 1159, 1161, 1927, 4031];

    /// <summary>The lock wait timeout and the deadlock: another statement held the rows.</summary>
    static readonly HashSet<int> Waits = [1205, 1213];

    public static StoreFault Of(Exception error, GameConfig config)
    {
        var server = $"{config.Server}:{config.Port}";
        if (StoreFault.Within<MySqlException>(error) is { ErrorCode: MySqlErrorCode.CommandTimeoutExpired })
            return new(StoreFaultKind.Unanswered, "服务器没有回答", $"服务器 {server} 在 {ServerLink.StatementSeconds} 秒内没有回答刚才的操作。", "请检查网络和服务器后重新登录。");
        if (Answer(error) is { } answer)
            return Waits.Contains(answer.Number)
                ? new(StoreFaultKind.Busy, "服务器繁忙", $"服务器 {server} 上的同一份数据正被另一个操作占用。", "请稍后重新登录。")
                : new(StoreFaultKind.Refused, "服务器拒绝了操作", $"服务器 {server} 拒绝了刚才的操作（错误 {answer.Number}：{answer.Message}）。",
                    "请把这条信息告诉服务器的管理员，然后重新登录。");
        return new(StoreFaultKind.Lost, "网络连接失败", $"与服务器 {server} 的连接中断了。", "请检查网络后重新登录。");
    }

    /// <summary>Whether the connection broke, rather than the server answering: a statement may then have run without its answer.</summary>
    public static bool IsLost(Exception error) => Answer(error) == null;

    static MySqlException? Answer(Exception error) =>
        StoreFault.Within<MySqlException>(error) is { SqlState: not null } answer && !Disconnections.Contains(answer.Number) ? answer : null;
}
