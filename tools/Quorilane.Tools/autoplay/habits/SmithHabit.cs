namespace Quorilane.Tools;

/// <summary>Strengthens the leader's gear while the odds are good and gold is to spare, buying the material that the loot has not brought.</summary>
public sealed class SmithHabit(GameDriver game) : IHabit
{
    /// <summary>Beyond this level most attempts fail.</summary>
    const int HighestLevel = 8;

    /// <summary>The purse must hold this many times the cost of an attempt.</summary>
    const int Thrift = 20;

    static readonly (Strengthening Rules, string Button)[] Services =
        [(Strengthening.Weapons, "strengthen"), (Strengthening.Clothing, "StrengthenClothe"), (Strengthening.Jewellery, "StrengthenJewlery")];

    public GuideTask TaughtBy => GuideTask.PayBlacksmith;

    static bool GuideAsks => GuideFollower.Task == GuideTask.PayBlacksmith && !GuideFollower.CanClaim;

    public void Keep()
    {
        foreach (var (rules, button) in Services)
            if (SumSave.CrtAllEquip.Find(item => item.HeroUid == Party.Leader.HeroID && rules.Fits(item) && IsWorthAnAttempt(item, rules)) is { } piece)
                Strengthen(piece, rules, button);
    }

    void Strengthen(Bag_Base_VO item, Strengthening rules, string button)
    {
        // Enough for the attempts of one visit.
        var lacking = 3 * rules.Price(item).need + rules.Spare - Materials.Count(rules.Material);
        if (lacking > 0 && !GuideAsks)
            game.Buy(Offer(rules), lacking);
        game.Open(Panels.Panel_Bag);
        game.TakeOff(item);
        game.Close();

        game.Visit(Store_Type.Weapon);
        game.Click("Store/bg/Function/SelectRealization");
        game.Click($"btnlist/{button}");
        game.ClickThe<BagItem>(cell => cell.Data == item);
        while (IsWorthAnAttempt(item, rules) && rules.Price(item).Material(rules.Spare).IsCovered)
            game.Click("Realization/determine");
        game.BackToTown();

        game.Open(Panels.Panel_Bag);
        game.PutOn(item, Party.Leader);
        game.Close();
    }

    static bool IsWorthAnAttempt(Bag_Base_VO item, Strengthening rules)
    {
        var price = rules.Price(item);
        if (GuideAsks)
            return price.money <= Party.Gold;
        // The gear of the first hour is outgrown too soon.
        return GuideFollower.HasReached(GuideTask.CreateSecondHero) && item.strengthenLv < HighestLevel
            && (price.money + (long)price.need * Offer(rules).Price) * Thrift <= Party.Gold;
    }

    static StoreVO Offer(Strengthening rules) => SumSave.AllStore.First(goods => goods.Name == rules.Material);
}
