namespace Quorilane;

/// <summary>The rules for a new hero beside those that the account has.</summary>
public static class HeroDraft
{
    /// <summary>In characters.</summary>
    public const int NameLength = 12;

    /// <summary>What is wrong with the name, or null.</summary>
    public static string? NameProblem(string name, IReadOnlyList<HeroVO> heroes) =>
        name == "" ? "角色名称不能为空!"
        // A blank or an unseen mark is one more character that a hero's name may not hold, and is told as the others are.
        : StringHelper.HasUnseen(name) || !StringHelper.IsSafeSqlString(name) || StringHelper.CheckBadWord(name) ? "角色名称不能有非法字符!"
        : StringHelper.NameProblem("角色名称", name, NameLength) is { } problem ? problem
        : heroes.Any(hero => hero.Name == name) ? "角色名称重复"
        : null;

    /// <summary>The first two heroes take the battle slots. Later ones wait in reserve, at the second hero's level.</summary>
    public static HeroVO Make(string userId, string name, int profession, IReadOnlyList<HeroVO> heroes) => new()
    {
        UserID = userId,
        HeroID = Uid.New(),
        Name = name,
        Type = profession,
        Lv = heroes.Count < 2 ? 1 : heroes[1].Lv,
        StatPoints = 1,
        SelectPos = heroes.Count < 2 ? heroes.Count + 1 : 0,
    };
}
