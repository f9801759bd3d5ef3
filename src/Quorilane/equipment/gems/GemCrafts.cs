namespace Quorilane;

/// <summary>From ore to raw stone, from raw stone to gem, and from gem to better gem. The caller pays and stores.</summary>
public static class GemCrafts
{
    public const string Ore = "初矿";
    public const long GoldPerOre = 500_000;
    public const int StoneChance = 8, ExtractionCost = 10, TopLevel = 6;

    public static bool IsRaw(Gem_VO gem) => gem.index == 0;

    /// <summary>A raw stack's count is its experience.</summary>
    public static bool IsSpent(Gem_VO gem) => IsRaw(gem) && gem.exp <= 0;

    public static int StonesFrom(int ore) => Enumerable.Range(0, ore).Count(_ => Dice.Below(100) < StoneChance);

    /// <summary>Whether every stack of raw stones can take so many more, as many as a refining might give to one kind.</summary>
    public static bool CanHold(int stones, List<Gem_VO> owned) => owned.Where(IsRaw).All(stack => Counts.Fits(stack.exp, stones));

    /// <summary>Gives each stone a kind and adds it to the first stack of that kind, starting new stacks where there is none.</summary>
    public static (List<Gem_VO> Started, List<Gem_VO> Grown) ObtainGem(int stones, List<Gem_VO> owned)
    {
        List<Gem_VO> started = [], grown = [];
        for (var i = 0; i < stones; i++)
        {
            var stone = NewGem.Random(lv: 1);
            stone.pos = 0;
            if (owned.Concat(started).FirstOrDefault(stack => IsRaw(stack) && stack.name == stone.name) is not { } stack)
            {
                started.Add(stone);
                continue;
            }
            stack.exp++;
            if (!started.Contains(stack) && !grown.Contains(stack))
                grown.Add(stack);
        }
        return (started, grown);
    }

    /// <summary>Takes one stone from the stack and cuts it.</summary>
    public static Gem_VO Extract(Gem_VO stack)
    {
        stack.exp--;
        var gem = NewGem.Cut(lv: 1);
        (gem.useruid, gem.herouid, gem.name, gem.type) = (stack.useruid, stack.herouid, stack.name, stack.type);
        return gem;
    }

    /// <summary>Feeds the gem what its next level lacks, or all of a stack that holds less.</summary>
    public static void Feed(Gem_VO gem, Gem_VO stack)
    {
        var lacking = SumSave.GemUpLvNeed[gem.lv] - gem.exp;
        if (stack.exp < lacking)
            (gem.exp, stack.exp) = (gem.exp + stack.exp, 0);
        else
            (gem.lv, gem.exp, stack.exp) = (gem.lv + 1, 0, stack.exp - lacking);
    }
}
