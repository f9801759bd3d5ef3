namespace Quorilane;

/// <summary>The keys of a skill's bonuses in <see cref="Reference.keys"/>.</summary>
public static class SkillBonusKey
{
    public const int DamagePercent = 1;
    public const int CooldownSeconds = 2;
    public const int ExtraTargets = 3;
}

/// <summary>Which skill a god ring strengthens, and how, by its zodiac and level.</summary>
public static class RingSkills
{
    /// <summary>Stands for all the summoning skills at once.</summary>
    public const string Summoning = "召唤系";

    static readonly string[] Warrior = ["基础战技", "杀伐战技", "刺杀战技", "半月斩", "火烈战法"];
    static readonly string[] Mage = ["火球", "雷术", "火海", "雷光地狱", "冰咆哮"];
    static readonly string[] Taoist = ["治疗", "释毒", "火符", "群疗咒", Summoning];
    static readonly string[] Summons = ["骷髅召唤秘笈", "神兽召唤秘笈", "月灵召唤秘笈"];

    /// <summary>The name that the ring advertises; none when it strengthens no skill.</summary>
    public static string? NameFor(int type, int lv)
    {
        var line = type switch { 3 or 4 => Warrior, 6 or 7 => Mage, 9 or 10 => Taoist, _ => null };
        return lv is >= 1 and <= 10 ? line?[Math.Min(lv, line.Length) - 1] : null;
    }

    public static IReadOnlyList<string> SkillsFor(int type, int lv) => NameFor(type, lv) switch { null => [], Summoning => Summons, var name => [name] };

    /// <summary>Whether the ring shortens the skill's cooldown instead of raising its damage.</summary>
    public static bool ShortensCooldown(int type, int lv) => type switch { 4 => lv is not (1 or 3), 7 => lv != 1, 10 => true, _ => false };
}
