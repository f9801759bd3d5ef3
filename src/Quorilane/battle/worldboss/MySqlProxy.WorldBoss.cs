namespace Quorilane;

// Every write begins at the boss's row. Its lock then orders the players, so that no report meets a list being emptied.
public partial class MySqlProxy
{
    static Where TheBoss => Where.Is("id", 1);

    /// <summary>Reads the shared boss, rolling a new one on a new day and reviving a dead one.</summary>
    public void ReadMySqlWorldBoss()
    {
        ObtianTime();
        using var _ = Connect();
        SumSave.WorldBoss = new crtMaxHeroVO();
        if (ReadBossRow() is not { } day)
            return;
        if (GameControllers.SettlementTransport(day, GameControllers.InDays) >= 2)
            RerollBoss(day);

        var (boss, mine) = (SumSave.WorldBoss, MysqlDb.Select(Schema.BossList, "uid", PlayerUid).Last);
        (boss.DamageWorldBoss, boss.GoWorldBossNumber) = (mine?.Long("damage") ?? 0, mine?.Int("number") ?? 0);
        if (mine != null && boss.HP <= 0)
            ReviveBoss();
    }

    /// <summary>
    /// The boss that was read last, by its day and level: a new day rolls another, and a kill revives it a level higher.
    /// </summary>
    (string Day, int Lv)? bossRead;

    /// <summary>The boss that the battle under way took on, which the sheet may read past while the fight goes on.</summary>
    (string Day, int Lv)? bossFought;

    /// <summary>The battle takes on the boss that was read last.</summary>
    public void EngageWorldBoss() => bossFought = bossRead;

    /// <summary>
    /// Reports one fight. It counts only on the boss that was fought: once another player has rolled the new day's boss, or
    /// revived a fallen one, the damage and the entry go nowhere.
    /// </summary>
    public void RefreshMySqlWorldBoss(long damage)
    {
        using var _ = Connect();
        // Dated by the world's clock, as every day that the rules compare, whatever the device's zone.
        var (hero, moment) = (SumSave.crtHero!.Name, StoredTime.Moment(SumSave.nowTime));
        var fought = bossFought ?? bossRead;
        bossFought = null;
        if (fought is not var (day, lv) || MysqlDb.Update(Schema.BossCopy1, TheBoss.And("time", day).And("lv", lv), ("HP", new Plus(-damage))) == 0)
        {
            Log.Info($"A fight of {damage} damage ended after the world boss it fought was replaced, and counts for no boss.");
            return;
        }
        if (MysqlDb.Update(Schema.BossList, Where.Is("uid", PlayerUid), ("damage", new Plus(damage)), ("number", new Plus(1)), ("time", StoredTime.Day(SumSave.nowTime))) == 0)
            MysqlDb.InsertInto(Schema.BossList, [0, PlayerUid, hero, damage, moment, 1]);

        var mine = MysqlDb.Select(Schema.BossList, "uid", PlayerUid)[^1];
        MysqlDb.InsertInto(Schema.BossListSum, [0, PlayerUid, hero, damage, moment, mine.Int("number")]);
        if (SumSave.WorldBoss is { } boss)
            (boss.DamageWorldBoss, boss.GoWorldBossNumber) = (mine.Long("damage"), mine.Int("number"));
    }

    /// <summary>Fills the record from the shared row, and returns the boss's day; null without a row.</summary>
    string? ReadBossRow()
    {
        bossRead = null;
        if (MysqlDb.Select(Schema.BossCopy1, TheBoss).Last is not { } row)
            return null;
        var boss = SumSave.WorldBoss!;
        (boss.PetPos, boss.HP) = (row.Int("type"), row.Long("HP"));
        WorldBossRules.ObtainMaxHP(boss, row.Int("lv"));
        bossRead = (row.Text("time"), row.Int("lv"));
        return row.Text("time");
    }

    void RerollBoss(string dayRead)
    {
        var (next, today) = (new crtMaxHeroVO { PetPos = Dice.Between(1, WorldBossRules.Kinds) }, StoredTime.Day(SumSave.nowTime));
        WorldBossRules.ObtainMaxHP(next, 0);
        if (MysqlDb.Update(Schema.BossCopy1, TheBoss.And("time", dayRead), ("type", next.PetPos), ("HP", next.MaxHP), ("time", today)) > 0)
        {
            Information($"{PlayerUid} {today} 刷新世界boss");
            MysqlDb.DeleteContents(Schema.BossList);
        }
        ReadBossRow();
    }

    void ReviveBoss()
    {
        var boss = SumSave.WorldBoss!;
        if (MysqlDb.Update(Schema.BossCopy1, TheBoss.And("lv", boss.Lv).And("HP", "<=", 0), ("HP", boss.MaxHP), ("lv", boss.Lv + 1)) > 0)
            Information($"{PlayerUid} {StoredTime.Day(SumSave.nowTime)} boss死亡刷新世界boss");
        ReadBossRow();
    }
}
