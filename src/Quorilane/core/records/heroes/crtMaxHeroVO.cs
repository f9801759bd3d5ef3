namespace Quorilane;

/// <summary>The combat record: the fighting values of a hero, pet, summon or monster, or what passive skills add. Never stored.</summary>
public class crtMaxHeroVO : BaseVO
{
    /// <summary>The id of the hero or pet described.</summary>
    public string uid = "";

    public string Name = "", show_name = "", icon = "";
    public MonsterTypes monsterTypes;

    /// <summary>A hero's <see cref="HeroProfession"/>.</summary>
    public int Type;

    /// <summary>A hero's battle slot.</summary>
    public int index;

    /// <summary>The <see cref="PetList"/> kind of the world boss or of the pet on duty; 0 for a resting pet.</summary>
    public int PetPos;

    /// <summary>A pet's skill level.</summary>
    public int ProfessionalMedalLv;

    public int Lv;
    public long Exp, MaxHP;
    public int MaxMP, HPHeal, MPHeal;

    // Ranges, lower then upper.
    public int DamageMin, Damage;
    public int MagicAttackMin, MagicAttack;
    public int TaoismMin, Taoism;
    public int DefMin, Def;
    public int MagicDefMin, MagicDef;

    /// <summary>The interval between attacks: lower is faster.</summary>
    public int AttackSpeed;

    public int move_speed, attack_range;
    public int Hit, Dodge, Lucky, Drop;

    /// <summary>In percent: the chance of a critical hit, its damage, and the chance of a double hit.</summary>
    public int CritRate, CritDamage, Double;

    /// <summary>The critical rating of the god rings, from which a part of <see cref="CritRate"/> comes.</summary>
    public int CritRateValue;

    /// <summary>The summed soul age of the worn god rings.</summary>
    public int Age;

    public int MilitaryExploits, protectionLv, paralysis;

    /// <summary>The strength of each of the nine suit effects.</summary>
    public int[] Suits = new int[9];

    /// <summary>Willpower in percent, against disabling spells.</summary>
    public int Hit_Point_Willpower;

    // What treasures add to damage, in percent.
    public int Hit_Damage_Dc, Hit_Damage_Dc2, Hit_Damage_Mc, Hit_Damage_Mc2, Hit_Damage_Sc, Hit_Damage_Sc2;
    public int Hit_Damage_Damage, Hit_Damage_CritDamge, Hit_Damage_SkillDamge;

    /// <summary>The world boss: its remaining health, and this player's damage to it today.</summary>
    public long HP, DamageWorldBoss;

    /// <summary>This player's attacks on the world boss today.</summary>
    public int GoWorldBossNumber = 5;

    // No rule sets these.
    public int Point, Priority, CritDamageValue, Immune, Resistance, MagicHit, FOV, moveSpeed, AttackNum, Frequency, AllAttackNum, AllFrequency;
}
