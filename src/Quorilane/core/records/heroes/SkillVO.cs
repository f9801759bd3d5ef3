namespace Quorilane;

/// <summary>A skill of the catalogue, or one that a hero has learnt.</summary>
public class SkillVO : BaseVO
{
    /// <summary>The name by which a learnt skill finds its catalogue entry.</summary>
    public string MagName = "";

    /// <summary>The key of the skill's icon.</summary>
    public string show_name = "";

    public int MagID, EffectType, Effect;

    /// <summary>The mana cost and the lower and upper damage at level 0.</summary>
    public int Spell, Power, MaxPower;

    /// <summary>What each level adds to them.</summary>
    public int DefSpell, DefPower, DefMaxPower;

    /// <summary>The kind of damage: 0 physical, 1 magic, 2 Taoist.</summary>
    public int Job;

    /// <summary>The cooldown in tenths of a second.</summary>
    public int Delay;

    /// <summary>The experience needed to reach each level.</summary>
    public int L1Train, L2Train, L3Train, L4Train, L5Train, L6Train, L7Train, L8Train, L9Train, L10Train, L11Train, L12Train, L13Train, L14Train, L15Train;

    // A learnt skill.
    public string HeroUid = "", uid = "";
    public int Exp, ExpLv;
    public int MaxUpgradeLv = 3;

    /// <summary>The place in the hero's battle bar; 0 for none.</summary>
    public int isSelet;

    /// <summary>In battle: the skill is ready.</summary>
    public bool isCoding;

    /// <summary>In battle: the cooldown in seconds.</summary>
    public float CD;

    /// <summary>In battle: the damage range and the mana cost at this level.</summary>
    public int minDamage, maxDamage, BattleSpell;

    /// <summary>From god rings: seconds off the cooldown, and extra damage in percent.</summary>
    public float ZodiacCD, ZodiacDamage;

    /// <summary>From god rings: extra targets.</summary>
    public int ZodiacNumber;

    // No rule reads these.
    public int NeedL1, NeedL2, NeedL3, NeedL4, NeedL5, NeedL6, NeedL7, NeedL8, NeedL9, NeedL10, NeedL11, NeedL12, NeedL13, NeedL14, NeedL15;
    public int cd = 5, Quiety = 1, MaxTrainLv;
    public string Descr = "";

    /// <summary>A record of its own, so that learning a skill leaves the catalogue as it is.</summary>
    public SkillVO Copy() => (SkillVO)MemberwiseClone();

    public override string[] SetInstaceString() => [.. Values(AutoId, PlayerUid, HeroUid, uid, MagName), .. SetUptadeString()];

    public override string[] FillMySqlite() => SetInstaceString();

    public override string[] GetUpdateCharacter() => ["Exp", "ExpLv", "isSelet", "MaxUpgradeLv"];

    public override string[] SetUptadeString() => Values(Exp, ExpLv, isSelet, MaxUpgradeLv);
}
