namespace Quorilane.Tools;

public sealed partial class GameDriver
{
    /// <summary>From the town and back to it: the daily sign-in. Returns what its alert said.</summary>
    public string SignInForToday()
    {
        Open(Panels.Settings);
        Click("Function/SignIn");
        var message = AlertTitle == "签到成功" ? AlertText! : throw new DriverException($"The sign-in was refused: {LastToast}");
        Confirm();
        return message;
    }

    /// <summary>Starts a festival as an operator would, and logs in again to see it.</summary>
    public GameDriver StartFestival(int festival = 1)
    {
        Store.Db.ExecuteQuery($"UPDATE {Schema.Versions} SET Activity = @p0", [festival]);
        return Relogin();
    }

    /// <summary>Reports every step of these daily tasks, as their features would.</summary>
    public void CompleteTasks(params IEnumerable<WelfareTask> tasks) => Do(() =>
    {
        foreach (var task in tasks)
            for (var step = 0; step < SumSave.welfareActivityTaskInfos[(int)task].TaskProgress; step++)
                Welfare.Report(task);
    });
}
