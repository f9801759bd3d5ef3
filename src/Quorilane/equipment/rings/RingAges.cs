namespace Quorilane;

// The members' names are shown to the player, and the materials' are stored.
public enum ZodiacAge { 十年魂环 = 1, 百年魂环, 千年魂环, 万年魂环, 十万年魂环, 神级魂环 }

public enum ZodiacAgeMaterial { 魂灵, 十年魂灵, 百年魂灵, 千年魂灵, 万年魂灵 }

/// <summary>What follows from a god ring's soul age.</summary>
public static class RingAges
{
    public static ZodiacAge ZodiacAgeType(int age) => (ZodiacAge)(TowerRewards.ZodiacAgeType(age) + 1);

    /// <summary>What the ring recycles into. The oldest tier has no material of its own.</summary>
    public static ZodiacAgeMaterial Soul(Animal_Ring_VO ring) =>
        (ZodiacAgeMaterial)Math.Min((int)ZodiacAgeType(ring.InitialGrow) - 1, (int)ZodiacAgeMaterial.万年魂灵);

    /// <summary>The grade of the halo and of the refining price: 1 below 100 years, and one more for each further digit.</summary>
    public static int Grade(int age) => Math.Max($"{age}".Length - 1, 1);
}
