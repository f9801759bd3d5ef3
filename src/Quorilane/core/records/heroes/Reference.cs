namespace Quorilane;

/// <summary>The summed bonuses of god rings: one record for each hero, and a shared one that also carries battle totals.</summary>
public class Reference : BaseVO
{
    /// <summary>The hero's id.</summary>
    public string uid = "";

    /// <summary>Bonuses to experience and gold, in percent.</summary>
    public int exp, moeny;

    public int Ac, Ac2, Mac, Mac2, Dc, Dc2, Mc, Mc2, Sc, Sc2;
    public int HP, HPHeal, MP, MPHeal, CritRate, CritDamage, Hit, Dodge, Drop, Age;

    /// <summary>Taken off the attack interval.</summary>
    public int AttackSpeed;

    /// <summary>By skill name, then by kind: 1 damage in percent, 2 seconds off the cooldown, 3 extra targets.</summary>
    public Dictionary<string, Dictionary<int, float>> keys = [];

    /// <summary>Shared: experience earned and not yet booked.</summary>
    public long expValue;

    /// <summary>Shared: gold earned and not yet booked.</summary>
    public int moenyValue;

    /// <summary>Shared: the soul arrow's damage.</summary>
    public int Damage = 10;

    /// <summary>Shared: the damage thrown back while 玄武 is on duty.</summary>
    public int Rebound;

    // No rule sets these.
    public int Number, MagicHit, AttackNum;
    public float CD = 3;
}
