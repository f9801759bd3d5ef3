namespace Quorilane;

/// <summary>The skill books in the bag, and learning from them.</summary>
public static class SkillBooks
{
    public const int Ordinary = 1, Elite = 2, Boss = 3;

    const int AnyJob = 99;

    public static IEnumerable<Bag_Consumables_VO> InBag => SumSave.CrtAllConsumables.Where(stack => stack is { StdMode: PendingConsumables.Book, Number: > 0 });

    /// <summary>Only these teach a new skill.</summary>
    public static IEnumerable<Bag_Consumables_VO> OrdinaryInBag => InBag.Where(book => Grade(book) == Ordinary);

    public static int Grade(Bag_Consumables_VO book) => Math.Max(book.AntoUse, Ordinary);

    public static string GradeName(int grade) => grade switch { Elite => ShowColor.Yellow("精英级"), Boss => ShowColor.Red("boss"), _ => "普通" };

    /// <summary>The grade that trains the skill at its present level.</summary>
    public static int GradeFor(SkillVO skill) => skill.ExpLv switch { >= 8 => Boss, >= 4 => Elite, _ => Ordinary };

    public static Bag_Consumables_VO? Fitting(SkillVO skill) => InBag.FirstOrDefault(book => book.Name == skill.MagName && Grade(book) == GradeFor(skill));

    public static SkillVO? Taught(Bag_Consumables_VO book) => SumSave.AllDbSkills.Find(skill => skill.MagName == book.Name);

    public static bool Suits(Bag_Consumables_VO book, HeroVO hero) =>
        SumSave.AllDbSkills.Exists(skill => skill.MagName == book.Name && (skill.Job + 1 == hero.Type || skill.Job == AnyJob));

    public static List<SkillVO> SkillsOf(string heroId) => SumSave.AllHeroSkills?.FindAll(skill => skill.HeroUid == heroId) ?? [];

    public static SkillVO? Known(Bag_Consumables_VO book, string heroId) => SkillsOf(heroId).Find(skill => skill.MagName == book.Name);

    public static bool TrySpend(Bag_Consumables_VO book, int count) => Materials.TrySpend(new MaterialCost(book.Name, count, book.AntoUse));

    /// <summary>Spends one book and gives the hero its skill. Null if the stack is gone.</summary>
    public static SkillVO? Learn(Bag_Consumables_VO book, string heroId)
    {
        if (!TrySpend(book, 1))
            return null;
        var skill = new SkillVO { MagName = book.Name, uid = Uid.New(), HeroUid = heroId };
        AppFacade.I.SendNotification(NotiList.Ceate_Skill, skill);
        return skill;
    }

    /// <summary>Stores a skill whose level or slot may have changed, and rates the skills anew.</summary>
    public static void Store(SkillVO skill)
    {
        AppFacade.I.SendNotification(NotiList.RefreshSkill, skill);
        AppFacade.I.SendNotification(NotiList.UpdateSkillPower);
    }
}
