/*
 * Adds up the promotions a hero's side has earned and applies them to a record. Of combines a part
 * that grows with the rank and the first rows of Promotions, one per rank, using the + operator;
 * StatEngine.MilitaryRank then calls ApplyTo for each hero. The row order is the rank order, so
 * inserting a row shifts every later rank.
 */
namespace Quorilane;

/// <summary>What a military rank gives every hero: flat amounts first, then the percentages.</summary>
public readonly record struct RankBonus(
    int Attack = 0, int Defence = 0, int Health = 0, int Mana = 0, int CritDamage = 0, int Hit = 0,
    int AttackPercent = 0, int DefencePercent = 0, int HealthPercent = 0, int ManaPercent = 0)
{
    // What each promotion adds, from rank 1.
    static readonly RankBonus[] Promotions =
    [
        new(Attack: 10, Hit: 5),
        new(Defence: 10),
        new(Attack: 15),
        new(Defence: 15),
        new(Attack: 50, Defence: 50, Health: 500, Mana: 600, CritDamage: 30, Hit: 5),
        new(Attack: 20),
        new(Defence: 20),
        new(Attack: 30),
        new(Defence: 30),
        new(Attack: 100, Defence: 100, Health: 1000, Mana: 1200, CritDamage: 50, Hit: 40),
        new(AttackPercent: 10),
        new(DefencePercent: 10),
        new(AttackPercent: 2),
        new(DefencePercent: 2),
        new(CritDamage: 50, AttackPercent: 10, DefencePercent: 10, HealthPercent: 30, ManaPercent: 40),
        new(CritDamage: 10, AttackPercent: 3, DefencePercent: 3, HealthPercent: 5, ManaPercent: 6),
        new(CritDamage: 15, AttackPercent: 4, DefencePercent: 4, HealthPercent: 5, ManaPercent: 6),
        new(CritDamage: 20, AttackPercent: 5, DefencePercent: 5, HealthPercent: 5, ManaPercent: 6),
    ];

    /// <summary>The whole bonus at a rank.</summary>
    public static RankBonus Of(int rank)
    {
        // Without this, rank 0, which StatEngine passes when there is no rank, would still give 1
        // Hit from the formula below.
        if (rank < 1)
            return default;
        // Rank 5 gives 150 health, 200 mana and 6 * 2 = 12 hit before the promotions add 500, 600
        // and 10. Take stops at the 18 rows, so past rank 18 only this part grows.
        var steady = new RankBonus(Health: 30 * rank, Mana: 40 * rank, Hit: (rank + 1) * (rank / 5 + 1));
        return Promotions.Take(rank).Aggregate(steady, (sum, promotion) => sum + promotion);
    }

    /// <summary>
    /// Percentages are summed, not compounded: rank 13 raises attacks once by 10 + 2 = 12 percent.
    /// </summary>
    public static RankBonus operator +(RankBonus a, RankBonus b) => new(
        a.Attack + b.Attack, a.Defence + b.Defence, a.Health + b.Health, a.Mana + b.Mana, a.CritDamage + b.CritDamage, a.Hit + b.Hit,
        a.AttackPercent + b.AttackPercent, a.DefencePercent + b.DefencePercent, a.HealthPercent + b.HealthPercent, a.ManaPercent + b.ManaPercent);

    public void ApplyTo(crtMaxHeroVO stats)
    {
        stats.MaxHP += Health;
        stats.MaxMP += Mana;
        stats.AddAttacks(Attack);
        stats.AddDefences(Defence);
        stats.CritDamage += CritDamage;
        stats.Hit += Hit;

        // These multiply the whole stat, including the flat amounts just added and what earlier
        // stages gave; treasures and the festival come later.
        stats.RaiseHealth(HealthPercent);
        stats.RaiseMana(ManaPercent);
        stats.RaiseAttacks(AttackPercent);
        stats.RaiseDefences(DefencePercent);
    }
}
