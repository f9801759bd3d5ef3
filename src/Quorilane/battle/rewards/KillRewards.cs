namespace Quorilane;

/// <summary>Pays for a dead monster. Experience, gold and drops wait for the next settlement.</summary>
public static class KillRewards
{
    const int BossDrops = 3;

    public static void Pay(crtMaxHeroVO monster, IBattleHost host)
    {
        bool boss = monster.monsterTypes == MonsterTypes.Boss;
        GatherExpAndGold(monster, host);
        if (boss)
        {
            host.show_info($"{monster.Name} 掉落 经验球");
            CountBounty(monster, host);
            if (SumSave.LoadScene > 14) TrainRareSkills(host, BossSkillExp);
        }

        SumSave.ReplyInfo.Clear();
        ConfigBattle.LoadSetting(monster, boss ? BossDrops : 1);
        foreach (string line in SumSave.ReplyInfo) host.show_info(line);

        if (monster.monsterTypes == MonsterTypes.WorldBoss && BattleScene.AtWorldBoss) host.KillWorldBoss();
        if (BattleScene.InTower) TowerRewards.Pay(monster, host);
    }

    /// <summary>The rarest skills also learn from bosses, while they are equipped.</summary>
    public static void TrainRareSkills(IBattleHost host, Func<SkillVO, int> gainOf)
    {
        var trained = new List<SkillVO>();
        foreach (var skill in SumSave.AllHeroSkills.Where(skill => skill is { isSelet: >= 1, ExpLv: <= 10, L1Train: >= 5000 }))
        {
            int gain = gainOf(skill);
            skill.Exp += gain;
            if (gain > 0) trained.Add(skill);
        }
        if (trained.Count > 0) host.AddExp(trained);
    }

    static int BossSkillExp(SkillVO skill) => Dice.Below(skill.ExpLv switch { < 4 => 1, < 7 => 10, _ => 50 }) == 0 ? 1 : 0;

    static void GatherExpAndGold(crtMaxHeroVO monster, IBattleHost host)
    {
        int gold = BattleDice.Range(SumSave.LoadScene * 5, SumSave.LoadScene * 10);
        SumSave.Reference.expValue += monster.Exp;
        SumSave.Reference.moenyValue += gold;
        if (SumSave.user_OffLine.OpenShow > 0) return;

        host.show_info($"{monster.Name} 掉落 {gold} 金币(+{BattleSettlement.WithBonus(gold, SumSave.BattleState.moeny)})");
        host.show_info($"{monster.Name} 获取 {monster.Exp}" + ShowColor.Yellow($" 经验( +{BattleSettlement.WithBonus(monster.Exp, SumSave.BattleState.exp)})"));
    }

    static void CountBounty(crtMaxHeroVO boss, IBattleHost host)
    {
        if (SumSave.crtTask is not { } task || (task.target != boss.Name && task.target != ((MapList)SumSave.LoadScene).ToString())) return;
        task.progressState++;
        host.ShowprogressState();
    }
}
