/*
 * Plays one turn of an allied unit whenever OnAuto runs and SkipsTurn does not end it. Recovery
 * comes before the attack, so mana restored by MPHeal can pay for a skill in the same turn. Attack
 * then ends in BaseAttack, directly or through SkillBattleAttack. Refresh prepares what the turns
 * rely on: the pet's healing, the health and mana in target, and the figure's look.
 */
namespace Quorilane;

/// <summary>A hero, a pet or a summoned unit: it recovers, asks for potions, then casts a skill or strikes.</summary>
public sealed partial class playerBattleAttack : BattleAttack
{
    /// <summary>
    /// Worked out in Refresh and kept, so a change to the pet's Data affects its healing only after
    /// another Refresh; zero for units that are not pets.
    /// </summary>
    int PetHPHeal;

    protected override List<BattleHealth> Enemies => SumSave.battleMonsterHealths;

    bool IsPet => Data.monsterTypes == MonsterTypes.Pet;

    public override void Refresh()
    {
        PetHPHeal = IsPet ? PetBattleSkill.HealPerTurn(Data) : 0;
        target.Enter(Data.MaxHP, Data.MaxMP);
        Figure.Dress(UnitLook.OfAlly(Data));
    }

    public override void OnAuto()
    {
        base.OnAuto();
        if (SkipsTurn()) return;
        Recover();
        Attack(Enemies);
    }

    /// <summary>Casts the first skill that is ready and affordable, or else strikes one of the monsters.</summary>
    public void Attack(List<BattleHealth> battleHealths)
    {
        if (battleHealths.Count == 0) return;
        // The order of the buttons is the priority, and the return below limits a turn to one
        // skill.
        foreach (var button in skills)
        {
            // The tortoise's thorns work by themselves. The mana test asks for the full price, before any discount.
            if (button.Data is not { isCoding: true, MagName: not nameof(PetSkillList.玄武荆棘盾) } skill || target.MP < skill.BattleSpell) continue;
            target.UseMp(HeroFormulas.ManaCost(Data, skill));
            button.UseSkill();
            SkillBattleAttack(skill, battleHealths);
            return;
        }
        // A null skill marks an ordinary strike.
        BaseAttack(Dice.Pick(battleHealths), null);
    }

    void Recover()
    {
        if (!IsPet) AutoHeal();
        if (!IsPet && Data.HPHeal > 0) target.HealConsumables(Data.HPHeal, PotionKind.Health, $"神环治愈{Data.HPHeal}");
        if (PetHPHeal > 0) target.HealConsumables(PetHPHeal, PotionKind.Health, $"宠物回复 {PetHPHeal}");
        if (Data.MPHeal > 0) target.HealConsumables(Data.MPHeal, PotionKind.Mana, $"神环回复{Data.MPHeal}");
    }

    void AutoHeal()
    {
        var slots = SumSave.CrtBattleSetting;
        // Percentages, to match the thresholds in the settings: 30 MP of 120 is 25, which asks for
        // a potion at an mpValue of 25 or more.
        double mana = target.MP * 100 / Data.MaxMP, health = target.HP * 100 / Data.MaxHP;
        Request(slots.mp, mana <= slots.mpValue, PotionKind.Mana);
        Request(slots.moment, mana <= slots.momentValue, PotionKind.Both);
        Request(slots.hp, health <= slots.hpValue, PotionKind.Health);
        Request(slots.moment, health <= slots.momentValue, PotionKind.Both);

        void Request(string potion, bool low, PotionKind kind)
        {
            if (low && !string.IsNullOrEmpty(potion)) Host.AntoSelectSetting(kind, Data.index);
        }
    }

    void BaseAttack(BattleHealth opponent, SkillVO? skill)
    {
        // A skill with several hits may still aim at a monster that an earlier hit removed.
        if (!opponent.OnField) return;
        var monster = (MonsterBattleAttack)opponent.Unit;
        var outcome = HeroFormulas.Strike(Data, monster.Data, monster.Def, skill, BattleScene.InTower);
        Arena.Effects.Strike(this, monster, skill, landed: outcome != null);
        // A null outcome is a miss: the effect above has been shown, but no status or damage
        // follows.
        if (outcome is not { } blow) return;

        // Tested before it is raised, so this line brings the monster's paralysis to 3 at most.
        if (Data.paralysis > 0 && monster.paralysis <= 2 && BattleDice.Percent(Data.paralysis)) monster.paralysis++;
        // Suits[0] both enables the debuff and sets its power; the chance stays at 10 percent.
        if (Data.Suits[0] > 0 && BattleDice.Percent(10) && monster.TakesDebuffs) monster.StateMonster(Data.Suits[0]);
        opponent.TakeDamage(blow.Damage, monster, blow.Kind, skill?.MagName ?? "");
    }
}
