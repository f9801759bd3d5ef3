/*
 * Adds a kill's experience and gold to SumSave.Reference without the bonus, which BattleSettlement
 * applies when it pays them out. Pay collects the log lines and flags in a KillPayout for the
 * battle screen, and hands tower kills on to TowerRewards, which also uses TrainRareSkills.
 */
namespace Quorilane;

/// <summary>Pays for a dead monster. Experience, gold and drops wait for the next settlement.</summary>
public static class KillRewards
{
    const int BossDrops = 3;

    public static KillPayout Pay(crtMaxHeroVO monster)
    {
        var payout = new KillPayout();
        bool boss = monster.monsterTypes == MonsterTypes.Boss;
        // The bounds grow with the scene: scene 4 rolls between 20 and 40.
        int gold = BattleDice.Range(SumSave.LoadScene * 5, SumSave.LoadScene * 10);
        SumSave.Reference.expValue += monster.Exp;
        if (SumSave.user_OffLine.ShowsLoot) LogExpAndGold(monster, gold, payout.Lines);
        if (boss)
        {
            payout.Lines.Add($"{monster.Name} 掉落 经验球");
            payout.Bounty = IsBountyTarget(monster);
            if (payout.Bounty) Bounties.CountKill(SumSave.crtTask!);
            if (SumSave.LoadScene > 14) TrainRareSkills(BossSkillExp);
        }

        // The list is shared, so lines left from before would otherwise be copied into this
        // payout.
        SumSave.ReplyInfo.Clear();
        gold += ConfigBattle.LoadSetting(monster, boss ? BossDrops : 1);
        SumSave.Reference.moenyValue += gold;
        payout.Lines.AddRange(SumSave.ReplyInfo);

        payout.WorldBossFell = monster.monsterTypes == MonsterTypes.WorldBoss && BattleScene.AtWorldBoss;
        if (BattleScene.InTower) TowerRewards.Pay(monster, payout.Lines);
        return payout;
    }

    /// <summary>The rarest skills also learn from bosses, while they are equipped.</summary>
    public static void TrainRareSkills(Func<SkillVO, int> gainOf)
    {
        var trained = new List<SkillVO>();
        foreach (var skill in SumSave.AllHeroSkills.Where(skill => skill is { isSelet: >= 1, ExpLv: <= 10, L1Train: >= 5000 }))
        {
            // A gain of zero never reaches SkillLevels.Gain, and only skills for which that
            // returns true are sent on.
            if (gainOf(skill) is > 0 and var gain && SkillLevels.Gain(skill, gain)) trained.Add(skill);
        }
        if (trained.Count > 0) AppFacade.I.SendNotification(NotiList.Add_Skill_Exp, trained);
    }

    /// <summary>
    /// The chance falls with the level: certain below 4, one in 10 from 4 to 6, one in 50 from 7.
    /// </summary>
    static int BossSkillExp(SkillVO skill) => Dice.Below(skill.ExpLv switch { < 4 => 1, < 7 => 10, _ => 50 }) == 0 ? 1 : 0;

    /// <summary>
    /// The brackets hold the whole amount with the bonus: 30 gold at 20 percent shows 36.
    /// </summary>
    static void LogExpAndGold(crtMaxHeroVO monster, int gold, List<string> lines)
    {
        lines.Add($"{monster.Name} 掉落 {gold} 金币(+{BattleSettlement.WithBonus(gold, SumSave.BattleState.moeny)})");
        lines.Add($"{monster.Name} 获取 {monster.Exp}" + ShowColor.Yellow($" 经验( +{BattleSettlement.WithBonus(monster.Exp, SumSave.BattleState.exp)})"));
    }

    /// <summary>
    /// A task may name the boss or the scene it stands in. Without a task this is false, so Pay
    /// reads crtTask only when there is one.
    /// </summary>
    static bool IsBountyTarget(crtMaxHeroVO boss) =>
        SumSave.crtTask is { } task && (task.target == boss.Name || task.target == ((MapList)SumSave.LoadScene).ToString());
}
