namespace Quorilane;

public static partial class SumSave
{
    public static List<StditemsVO> AllDbStditems = null!;
    public static List<SkillVO> AllDbSkills = null!;
    public static MonsterVO[] monsters = null!;
    public static List<StoreVO> AllStore = null!;
    public static List<UserExtractVO> CrtDbExtracts = null!;

    /// <summary>What a gem's level-up needs, by level.</summary>
    public static readonly int[] GemUpLvNeed = [5, 5, 25, 125, 625, 3125, 15625, 23000, 23000, 23000];

    /// <summary>Base values of the treasure screens.</summary>
    public static readonly int[] BaseMilitaryExtract = [0, 5, 30, 100, 500, 1000, 5000];

    /// <summary>A god ring's greatest soul age, by level.</summary>
    public static readonly int[] ZodiacMaxAge = [0, 423, 764, 1760, 5000, 12000, 20000, 50000, 99999, 999999, 999999];

    /// <summary>Skill experience for a zodiac boss, by tower layer.</summary>
    public static readonly int[] SkillNeedExp = [1, 1, 2, 4, 8, 12, 18, 32, 32, 32, 32, 32, 32, 32, 32, 32];

    /// <summary>The skills that stored god ring affixes name by number, from 1. Never reorder.</summary>
    public static readonly string[] ZodiacSkillList =
    [
        "火球", "治疗", "基础战技", "精力战技", "大火球", "释毒", "杀伐战技", "抗拒环", "地火", "疾光术",
        "雷术", "刺杀战技", "火符", "骷髅召唤秘笈", "疑惑之术", "瞬息万变", "火海", "火焰爆裂", "雷光地狱", "半月斩",
        "火烈战法", "横冲直撞", "群疗咒", "神兽召唤秘笈", "魔力护盾", "冰咆哮", "天开战技", "火雨流星术", "月灵召唤秘笈",
    ];
}
