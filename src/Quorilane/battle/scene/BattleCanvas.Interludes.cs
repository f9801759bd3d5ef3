namespace Quorilane;

// Pauses between single fights. The battle in waves starts none of them.
public sealed partial class BattleCanvas
{
    public void AddExpMilitaryExploits(int v) => Exploits.Add(v);

    /// <summary>Shows a soul bullet's cooldown running out.</summary>
    public IEnumerable<Wait> arrowCdTime() => WaitShown(Find<Text>("antoSoul/time"), SumSave.arrowCd, () => { });

    /// <summary>Places the fighters after a second.</summary>
    public IEnumerable<Wait> withTimeRefreshlocation() => WaitShown(WaitTimeInfo, 1, Refreshlocation);

    /// <summary>After the wait, pays for a fight and brings the next monster.</summary>
    public IEnumerable<Wait> withTime(int gold, long exp) => WaitShown(WaitTimeInfo, SumSave.WaitTime, () =>
    {
        SendNotification(NotiList.Add_Money, gold);
        SendNotification(NotiList.Add_Exp, exp);
        Refresh();
    });

    /// <summary>Brings one monster to the first slot.</summary>
    public void Refresh()
    {
        if (map[0] == null && roster.MonsterAttribute.Count > 0) Spawn(roster.MonsterAttribute);
        CounterInfo.Value = $"{Progress.KillNumber}/100";
    }

    static IEnumerable<Wait> WaitShown(Text text, float seconds, Action then)
    {
        for (int left = (int)MathF.Round(seconds * StepsPerSecond); left > 0; left--)
        {
            text.Show((float)left / StepsPerSecond, BattleTexts.Seconds);
            yield return Wait.Seconds(1f / StepsPerSecond);
        }
        text.Value = "";
        then();
    }
}
