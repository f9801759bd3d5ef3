/*
 * Decides what a festival offer shows, costs and gives, from its operator-written row. Refusal
 * checks the results through CanGive and then the costs, and Exchange relies on that check having
 * passed: it spends the costs and hands each result to Give. The kind, cast from resulttype,
 * selects the branch throughout. For gems and god rings the level is read from the result's name
 * by Level, where 0 means unusable.
 */
namespace Quorilane;

/// <summary>
/// The numbers are those stored in resulttype, and their order matters: IsSingle treats each kind
/// above Books as single, so a new counted kind cannot simply be appended.
/// </summary>
public enum FestivalResult { Materials = 1, Books, Gem, Wing, GodRing }

/// <summary>The rules of a festival's offers. Their rows are written by an operator, so each is checked before it takes anything.</summary>
public static class FestivalOffers
{
    /// <summary>
    /// Level accepts 1 to 10, and CanGive narrows god rings to 1 to 9: a name starting "10级" is
    /// good for a gem but refused for a ring.
    /// </summary>
    const int HighestLevel = 10, HighestRing = 9;

    public static FestivalResult Kind(this FestivalActivity_VO offer) => (FestivalResult)offer.resulttype;

    /// <summary>Gems, wings and god rings come one at a time, whatever count is typed.</summary>
    public static bool IsSingle(this FestivalActivity_VO offer) => offer.Kind() > FestivalResult.Books;

    /// <summary>
    /// The last result stands for the whole offer. A material without a picture of its own falls
    /// through to the fallback, as does an unknown kind.
    /// </summary>
    public static string Picture(this FestivalActivity_VO offer) => (offer.Kind(), offer.results.Keys.Last()) switch
    {
        (FestivalResult.Materials, var name) when Resources.HasPicture(PictureKeys.Item(name)) => PictureKeys.Item(name),
        (FestivalResult.Books, _) => PictureKeys.SkillBook,
        (FestivalResult.Gem, var name) => PictureKeys.Gem(Level(name)),
        (FestivalResult.Wing, _) => PictureKeys.Item(nameof(WingList.初级翅膀)),
        (FestivalResult.GodRing, _) => PictureKeys.Halo(4),
        _ => Resources.FallbackPicture,
    };

    public static string Describe(this FestivalActivity_VO offer, int count) => $"兑换{offer.resultvalue} 消耗 "
        + (offer.IsSingle() ? offer.need : string.Concat(offer.needs.Select(need => $"{need.Key} * {(long)count * need.Value}")));

    /// <summary>Why that many cannot be exchanged, or null.</summary>
    public static string? Refusal(this FestivalActivity_VO offer, int count)
    {
        // Faulty rows are refused before costs are looked at, since a negative need is no price.
        // The product is taken as long so that a large count cannot wrap round; a count of 0 is
        // refused too, because CanGive wants a number above 0.
        if (offer.needs.Values.Any(need => need < 0) || !offer.results.All(result => CanGive(offer.Kind(), result.Key, (long)count * result.Value)))
            return "该物品暂时无法兑换";
        // Names just the first cost that is short. Costs caps each amount at the int limit:
        // 300,000 times 10,000 becomes 2,147,483,647, not a wrapped negative number.
        return offer.Costs(count).Where(cost => !cost.IsCovered).Select(cost => $"{cost.Name} 不足").FirstOrDefault();
    }

    /// <summary>A need that names a skill is paid in books of the first grade.</summary>
    public static List<MaterialCost> Costs(this FestivalActivity_VO offer, int count) =>
        [.. offer.needs.Select(need => new MaterialCost(need.Key, int.CreateSaturating((long)count * need.Value), ForeignGoods.IsBook(need.Key) ? 1 : null))];

    /// <summary>Makes an exchange that has no <see cref="Refusal"/>.</summary>
    public static void Exchange(this FestivalActivity_VO offer, int count)
    {
        // Payment comes before giving, so when TrySpend fails the player gets nothing.
        if (!Materials.TrySpend(offer.Costs(count)))
            return;
        foreach (var (name, number) in offer.results)
            Give(offer.Kind(), name, count * number);
        AppFacade.I.SendNotification(NotiList.RefreshConsumables);
    }

    /// <summary>
    /// An unknown kind ends in the last arm and is refused, so Give needs no default case. A wing
    /// is accepted under any name, as Give does not use the name for it.
    /// </summary>
    static bool CanGive(FestivalResult kind, string name, long number) => number > 0 && kind switch
    {
        FestivalResult.Materials or FestivalResult.Books => ForeignGoods.AreSound(name, number, StackOf(kind)),
        FestivalResult.Gem => Level(name) > 0,
        FestivalResult.GodRing => Level(name) is > 0 and <= HighestRing,
        _ => kind == FestivalResult.Wing,
    };

    static int StackOf(FestivalResult kind) => kind == FestivalResult.Books ? Addition.BookStack : Addition.MineralStack;

    /// <summary>
    /// The number counts for materials and books alone; the other kinds give one piece for each
    /// result entry.
    /// </summary>
    static void Give(FestivalResult kind, string name, int number)
    {
        switch (kind)
        {
            case FestivalResult.Materials or FestivalResult.Books:
                ForeignGoods.Queue(name, number, StackOf(kind));
                break;
            case FestivalResult.Gem:
                var gem = NewGem.Cut(Level(name));
                // About one gem in ten gets pos 3, the rest 2.
                gem.pos = Dice.Below(100) < 10 ? 3 : 2;
                AppFacade.I.SendNotification(NotiList.Crate_Gems, new List<Gem_VO> { gem });
                break;
            case FestivalResult.Wing:
                AppFacade.I.SendNotification(NotiList.CrateWing, CrateStditems.CrateWing(1));
                break;
            case FestivalResult.GodRing:
                AppFacade.I.SendNotification(NotiList.Crate_AnimalRings_Setting, CrateStditems.CrateZodiac(Dice.Between(1, 12), Level(name), CrateStditems.PerfectRing));
                break;
        }
    }

    /// <summary>The 3 of "3级神环"; 0 for a name without a usable level.</summary>
    static int Level(string name) => int.TryParse(name.Split('级')[0], out var level) && level is > 0 and <= HighestLevel ? level : 0;
}
