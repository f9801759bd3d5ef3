namespace Quorilane;

/// <summary>A unit's health and mana, and its place among the living.</summary>
public class BattleHealth : BaseMono
{
    /// <summary>How long a removed unit lingers before its pool may hand it out again.</summary>
    public const float LingerSeconds = 0.3f;

    // Doubles: a float moves in steps of 64 near the world boss's 800,000,000, so its bar would not fall by the hits.
    public double maxHP { get; private set; }

    public double HP { get; set; }

    public double maxMP { get; private set; }

    public double MP { get; set; }

    public bool Dead => HP <= 0;

    /// <summary>In its side's list. A unit that died or was cleared neither strikes nor takes hits.</summary>
    public bool OnField { get; private set; }

    public string HealthLine => $"HP({(long)Math.Max(0, HP)}/{(long)maxHP})";

    public string ManaLine => $"MP({(long)MP}/{(long)maxMP})";

    public BattleAttack Unit => field ??= Node.Require<BattleAttack>();

    List<BattleHealth> Side => Unit is playerBattleAttack ? SumSave.battleHealths : SumSave.battleMonsterHealths;

    /// <summary>Joins its side with full pools.</summary>
    public void Enter(double health, double mana)
    {
        (maxHP, HP, maxMP, MP) = (health, health, mana, mana);
        if (!OnField) Side.Add(this);
        OnField = true;
    }

    /// <summary>A hit on a monster. <paramref name="skill"/> is written before the kind of the hit.</summary>
    public void TakeDamage(double damage, MonsterBattleAttack monster, DamageList kind, string skill)
    {
        if (!OnField) return;
        if (monster.Data.monsterTypes == MonsterTypes.WorldBoss && BattleScene.AtWorldBoss)
        {
            // The shared boss loses whole points, the ones that are reported; its bar here loses the same.
            damage = Math.Truncate(damage);
            SumSave.WorldBossDamage += (long)damage;
        }
        HP -= damage;
        Unit.Figure.Flinch();
        if (monster.Data.monsterTypes != MonsterTypes.Nothing) Unit.Host.ShowBossSlider(monster);
        if (ShowsTexts) Hurt($"{skill}{kind} -{(long)damage}", DamageEnum.普通伤害, kind);
        if (Dead) WaitAndDestory(monster);
    }

    /// <summary>A hit on a hero, a pet or a summoned unit. A protection ring pays for it with mana first.</summary>
    public virtual void TakeDamage(float damage, playerBattleAttack hero, DamageList kind)
    {
        if (!OnField) return;
        if (hero.Data.protectionLv >= 1 && MP > 0)
        {
            damage = HeroFormulas.ShieldCost(hero.Data.protectionLv, damage);
            bool holds = MP > damage;
            double absorbed = Math.Min(MP, damage);
            MP -= absorbed;
            damage = (float)(damage - absorbed);
            if (ShowsTexts) Hurt($"护身抵御{(long)absorbed}", DamageEnum.普通伤害);
            if (holds) return;
        }

        HP -= damage;
        Unit.Figure.Flinch();
        if (ShowsTexts) Hurt($"{kind}-{(long)damage}", DamageEnum.普通伤害, kind);
        if (Dead) Leave();
    }

    public void HealConsumables(double value, PotionKind type, string text)
    {
        if (type is PotionKind.Health or PotionKind.Both) HP = Math.Min(HP + value, maxHP);
        if (type is PotionKind.Mana or PotionKind.Both) MP = Math.Min(MP + value, maxMP);
        Say(text);
    }

    public void UseMp(double value) => MP = Math.Max(0, MP - Math.Abs(value));

    /// <summary>Floats a word about the unit's state over it.</summary>
    public void Say(string text)
    {
        if (ShowsTexts) Hurt(text, DamageEnum.治疗伤害);
    }

    /// <summary>Takes the unit off the field without a death.</summary>
    public void Clear()
    {
        Unit.skills = [];
        if (OnField) Leave();
    }

    protected virtual void WaitAndDestory(MonsterBattleAttack monster)
    {
        Leave();
        Unit.Host.MonsterDied(monster);
    }

    protected virtual IEnumerable<Wait> WaitAndDestory(string healthname)
    {
        yield return Wait.Seconds(LingerSeconds);
        ObjectPoolManager.instance.PushObjectToPool(healthname, Node);
    }

    protected override void Destroyed() => Side.Remove(this);

    bool ShowsTexts => Unit.Arena.IsWatched && SumSave.user_OffLine.ShowsDamage;

    void Hurt(string text, DamageEnum style, DamageList kind = DamageList.伤害) =>
        Unit.Arena.Texts.ShowDamageText(style, text, Unit.Figure, loud: kind == DamageList.暴击);

    void Leave()
    {
        OnField = false;
        Side.Remove(this);
        Unit.Figure.Depart(slain: Dead);
        if (Dead) Unit.Arena.Effects.Fall(Unit);
        StartRoutine(WaitAndDestory(Unit.Data.Name));
    }
}
