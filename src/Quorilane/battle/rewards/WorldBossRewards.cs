namespace Quorilane;

/// <summary>Reports a fight with the world boss and pays for the damage dealt. The items wait for the settlement that follows.</summary>
public static class WorldBossRewards
{
    /// <summary>The three rarest books close the list and are never given.</summary>
    const int CommonBooks = 26;

    static readonly long[] OreSteps =
        [100, 500, 1_000, 5_000, 10_000, 50_000, 100_000, 500_000, 1_000_000, 5_000_000, 10_000_000, 50_000_000, 100_000_000, 1_000_000_000];

    /// <summary>The fight ended with the boss still standing. No damage, no reward.</summary>
    /// <returns>Whether there was damage to pay for, and so a summary told.</returns>
    public static bool PayForAttack()
    {
        long damage = SumSave.WorldBossDamage;
        if (damage <= 0) return false;
        string summary = Pay(damage, "攻击奖励", () => RandomNumber(damage), PendingConsumables.Mineral);
        int ore = RandomGemNumber(damage);
        PendingDrops.Add(SumSave.BattleDrops, "初矿", PendingConsumables.Mineral, ore);
        Announce($"{summary}\n初矿  * {ore}");
        return true;
    }

    public static void PayForKill()
    {
        int count = 2 * RandomNumber(SumSave.WorldBossDamage);
        Announce(Pay(SumSave.WorldBossDamage, "击杀奖励", () => count, PendingConsumables.Material));
    }

    /// <summary>How many of an item the damage earns, 1 to 10.</summary>
    public static int RandomNumber(long value) => (int)Math.Clamp(Dice.Between((float)(value / 100_000), value / 50_000), 1, 10);

    /// <summary>How much ore the damage earns: one for each step, three from the sixtieth on, with ever longer steps.</summary>
    public static int RandomGemNumber(long value)
    {
        int steps = 0;
        for (long sum = 0; sum < value && steps < OreSteps.Length * 10 - 1;) sum += OreSteps[++steps / 10];
        return steps < 60 ? steps : 3 * steps - 120;
    }

    static string Pay(long damage, string heading, Func<int> count, string petFragmentMode)
    {
        string Give(string name, string stdMode)
        {
            int number = count();
            PendingDrops.Add(SumSave.BattleDrops, name, stdMode, number);
            return $"{name} * {number}";
        }

        AppFacade.I.SendNotification(NotiList.Refresh_MySql_WorldBoss, damage);
        string book = Give(SumSave.ZodiacSkillList[Dice.Below(CommonBooks)], PendingConsumables.Book);
        string petFragment = Give(((PetBaseMaterial)(SumSave.WorldBoss?.PetPos ?? 1)).ToString(), petFragmentMode);
        string ringFragment = Give(((SpecialMaterial)Dice.Below(3)).ToString(), PendingConsumables.Material);

        int exploits = (int)Math.Min(damage / 20_000 + 1, 20);
        Exploits.Add(exploits);
        return $"本次对世界boss造成 {damage} 伤害\n{heading} \n技能书 {book}\n宠物碎片 {petFragment}\n特戒碎片 {ringFragment}\n获得战功 {ShowColor.Red(exploits)}";
    }

    static void Announce(string summary) => Alert.Show("世界boss", summary, null, null, null, true);
}
