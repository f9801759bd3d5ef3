/*
 * Carries out the skill that Attack has chosen and paid for. SkillBattleAttack switches on the
 * effect type and hands over to blows, healing, summoning or debuffs. Blows go one at a time
 * through BaseAttack, so each is resolved on its own, while healing and summoning work on the
 * allies in SumSave.battleHealths and not on the targets passed in. SelectTargeted stands apart as
 * a static routine that only reports a number.
 */
namespace Quorilane;

public sealed partial class playerBattleAttack
{
    /// <summary>Takes aim for half a second, then tells how many of the wanted targets are still there.</summary>
    public static IEnumerable<Wait> SelectTargeted(List<BattleHealth> monsters, int max, Action<int> aimed)
    {
        // The list is counted after this wait, so one that shrinks meanwhile gives a lower number:
        // a max of 3 with 2 left reports 2.
        yield return Wait.Seconds(0.5f);
        aimed(Math.Min(max, monsters.Count));
    }

    void SkillBattleAttack(SkillVO skill, List<BattleHealth> battleHealths)
    {
        // Used as the number of targets or of hits: an Effect of 2 with a ZodiacNumber of 1 gives
        // 3.
        int count = skill.Effect + skill.ZodiacNumber;
        bool taoist = Data.Type == HeroFormulas.Taoist;
        switch ((SkillEffectType)skill.EffectType)
        {
            case SkillEffectType.SingleHit:
            // A single target is drawn with Dice.Pick; Take(1) would hit the front of the list
            // every time.
            case SkillEffectType.SeveralTargets when count == 1:
                BaseAttack(Dice.Pick(battleHealths), skill);
                break;
            case SkillEffectType.SeveralTargets:
                HitEach(battleHealths.Take(count), skill);
                break;
            case SkillEffectType.NineTargets:
                HitEach(battleHealths.Take(9), skill);
                break;
            case SkillEffectType.SeveralHits:
                // One pick is repeated, so all hits go to the same monster, and BaseAttack drops
                // those left once it is off the field. Repeat throws on a negative number, hence
                // the Max.
                HitEach(Enumerable.Repeat(Dice.Pick(battleHealths), Math.Max(0, count)), skill);
                break;
            case SkillEffectType.Heal:
                TreatmentSkill(skill);
                break;
            case SkillEffectType.Summon when taoist:
                CallPet(skill);
                break;
            case SkillEffectType.Debuff when taoist:
                StateMonster(skill, battleHealths.Take(count));
                break;
        }
    }

    /// <summary>The targets are fixed first, since a kill takes its monster out of the list.</summary>
    void HitEach(IEnumerable<BattleHealth> monsters, SkillVO skill)
    {
        foreach (var monster in monsters.ToArray()) BaseAttack(monster, skill);
    }

    void TreatmentSkill(SkillVO skill)
    {
        float power = HeroFormulas.TaoistPower(Data, skill);
        bool byShare = skill.MagName == nameof(PetSkillList.九尾长生诀);
        // Without a group heal, the lowest absolute HP decides, not the lowest share: 90 of 100 is
        // healed before 500 of 5000.
        var patients = byShare || skill.Effect == 2 ? SumSave.battleHealths : [SumSave.battleHealths.MinBy(ally => ally.HP)!];
        foreach (var ally in patients)
        {
            // By share, maxDamage is a percentage of each ally's own maximum: 2000 maxHP at 15
            // heals 300.
            double amount = byShare ? ally.maxHP * skill.maxDamage / 100 : power;
            ally.HealConsumables(amount, PotionKind.Health, $"治疗 + {FloatText.Plain((float)amount)}");
            Arena.Effects.Bless(ally.Unit);
        }
    }

    void CallPet(SkillVO skill)
    {
        var summoned = SumSave.battleHealths.Find(ally => ally.Unit.Data.monsterTypes == MonsterTypes.Call);
        if (summoned == null) Host.CrateCallSkill(skill);
        else if (summoned.Unit.Data.Name == skill.MagName)
        {
            summoned.HealConsumables(summoned.maxHP / 20, PotionKind.Health, "召唤回复");
            Arena.Effects.Bless(summoned.Unit);
        }
    }

    void StateMonster(SkillVO skill, IEnumerable<BattleHealth> battleHealths)
    {
        float power = Math.Max(1, HeroFormulas.TaoistPower(Data, skill));
        // The caller has already cut the list to its count, so a monster that takes no debuffs
        // still uses up a place.
        foreach (var monster in battleHealths.Select(health => (MonsterBattleAttack)health.Unit).Where(monster => monster.TakesDebuffs))
        {
            monster.StateMonster(power);
            Arena.Effects.Strike(this, monster, skill, landed: true);
        }
    }
}
