namespace Quorilane;

/// <summary>
/// Turns a hero into a combat record, from nothing. Arithmetic is whole-numbered and truncates.
/// It may run before everything is loaded, so a list that is still missing counts as empty.
/// </summary>
public static partial class StatEngine
{
    /// <summary>Adds one source of strength to a hero's record, and to the bonuses that the party shares.</summary>
    delegate void Stage(crtMaxHeroVO stats, StateVO party);

    // The order matters: a percentage multiplies what the earlier stages added.
    static readonly Stage[] Stages =
    [
        Profession,
        Equipment,
        GodRings,
        Gems,
        PassiveSkills,
        EquityLevel,
        Wings,
        MilitaryRank,
        Treasures,
        Festival,
        PartyMaxima,
        DampenAttackSpeed,
    ];

    static bool FestivalIsOn => SumSave.MysqlUser?.Dispose?.Activity > 0;

    /// <summary>Replaces <see cref="SumSave.crtHeroMaxs"/> and <see cref="SumSave.BattleState"/>.</summary>
    public static void Rebuild()
    {
        var party = new StateVO();
        SumSave.crtHeroMaxs = [.. (SumSave.CrtAllHero ?? []).Select(hero => Build(hero, party))];
        AddAccountBonuses(party);
        SumSave.BattleState = party;
    }

    static crtMaxHeroVO Build(HeroVO hero, StateVO party)
    {
        var stats = new crtMaxHeroVO
        {
            uid = hero.HeroID,
            Name = hero.Name,
            Type = hero.Type,
            Lv = hero.Lv,
            Exp = hero.Exp,
            index = hero.SelectPos,
            monsterTypes = MonsterTypes.player,
            MilitaryExploits = SumSave.UserBase.MilitaryExploits,
            CritRate = 5,
            CritDamage = 150,
            Hit = 10,
        };
        foreach (var stage in Stages)
            stage(stats, party);
        return stats;
    }

    static void Equipment(crtMaxHeroVO stats, StateVO party)
    {
        var worn = SumSave.CrtAllEquip?.FindAll(item => item.HeroUid == stats.uid) ?? [];
        EquipmentBonus.Apply(stats, worn);
        foreach (var item in worn)
            party.Number = Math.Max(party.Number, item.ReferenceNumber);
    }

    static void EquityLevel(crtMaxHeroVO stats, StateVO party)
    {
        if (SumSave.UserBase.EquityNumberLv is > 0 and var level)
            stats.Drop += 5 * level + (level == 7 ? 15 : 0);
    }

    static void MilitaryRank(crtMaxHeroVO stats, StateVO party) => RankBonus.Of(SumSave.MilitaryExploits?.lv ?? 0).ApplyTo(stats);

    static void Festival(crtMaxHeroVO stats, StateVO party)
    {
        if (FestivalIsOn)
            stats.Drop += 20;
    }

    static void PartyMaxima(crtMaxHeroVO stats, StateVO party)
    {
        party.drop = Math.Max(party.drop, stats.Drop);
        SumSave.Reference.HPHeal = Math.Max(SumSave.Reference.HPHeal, stats.HPHeal);
    }

    static void DampenAttackSpeed(crtMaxHeroVO stats, StateVO party) => stats.AttackSpeed = Obtain_battle_AttackSpeed(stats.AttackSpeed);

    /// <summary>Below an interval of 30 further speed counts a fifth, then a fiftieth, and 15 is the floor.</summary>
    public static int Obtain_battle_AttackSpeed(int interval) => interval switch
    {
        > 30 => interval,
        >= -20 => 30 - (30 - interval) / 5,
        >= -270 => 20 + (interval + 20) / 50,
        _ => 15,
    };

    /// <summary>Experience and gold in percent, counted once however many heroes there are.</summary>
    static void AddAccountBonuses(StateVO party)
    {
        if (SumSave.UserBase.EquityNumberLv is > 0 and var level)
            Add(10 * level, 10 * level + 10);
        if (SumSave.MonthlyCard > 0)
            Add(10, 20);
        if (FestivalIsOn)
            Add(100, 200);

        void Add(int experience, int gold) => (party.exp, party.moeny) = (party.exp + experience, party.moeny + gold);
    }
}
