namespace Quorilane;

public static partial class SumSave
{
    /// <summary>The first of <see cref="CrtAllHero"/>; null until the account has a hero.</summary>
    public static HeroVO? crtHero;

    public static List<HeroVO> CrtAllHero = null!;

    /// <summary>The heroes' combat records, rebuilt by every run of the stat engine.</summary>
    public static List<crtMaxHeroVO> crtHeroMaxs = null!;

    /// <summary>The god ring bonuses of each hero.</summary>
    public static List<Reference> ZodiacMaxPlayer = null!;

    public static List<SkillVO> AllHeroSkills = null!;

    /// <summary>What passive skills add to each hero.</summary>
    public static List<crtMaxHeroVO> AllSkillSassive = [];

    public static List<UserPetVO> CrtAllPet = null!;
    public static List<crtMaxHeroVO> CrtAllPetMaxs = null!;
    public static List<PetLvVO> crtPetUpLvList = null!;

    public static float heroPower, skillPower, petPower, animalRingPower, specialPorpPower;

    /// <summary>The sum of the five parts above.</summary>
    public static float totalPower;
}
