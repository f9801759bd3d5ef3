namespace Quorilane;

public static class RankText
{
    const int FirstWithPercentages = 10;

    /// <summary>What a rank gives, one line for each figure. The text starts with a line break.</summary>
    public static string Bonus(int lv)
    {
        if (lv > MilitaryRank.Top + 1)
            return "已经达到最大等级";
        var bonus = RankBonus.Of(lv);
        var percentages = lv < FirstWithPercentages ? "" : ShowColor.Yellow(
            $"伤害 +{bonus.AttackPercent}%\n防御 + {bonus.DefencePercent}%\n生命 + {bonus.HealthPercent} %\n魔法 + {bonus.ManaPercent} %\n");
        return $"\n生命 + {bonus.Health}\n魔法 + {bonus.Mana}\n伤害 + {bonus.Attack}\n防御 + {bonus.Defence}\n暴击伤害 + {bonus.CritDamage}%\n"
            + $"{percentages}命中 + {Math.Max(bonus.Hit, 1)}";
    }
}
