namespace Quorilane.Tools;

/// <summary>Keeps each potion slot stocked with the largest potion that is neither wasted on the leader nor too dear.</summary>
public sealed class PotionHabit(GameDriver game) : IHabit
{
    const int FullStock = 400, LowStock = 120;

    /// <summary>A potion is too dear unless the purse would buy this many.</summary>
    const int AffordableCount = 1000;

    public GuideTask TaughtBy => GuideTask.ObtainPotion;

    public void Keep()
    {
        // The slots are loaded with the day's first fight.
        if (SumSave.CrtBattleSetting == null)
            return;
        Stock(PotionKind.Health, Party.Stats.MaxHP, threshold: 65);
        Stock(PotionKind.Mana, SumSave.crtHeroMaxs.Max(hero => hero.MaxMP), threshold: 30);
        if (GuideFollower.TasksLeft == 0)
            Stock(PotionKind.Both, Party.Stats.MaxHP, threshold: 30);
    }

    void Stock(PotionKind kind, long pool, int threshold)
    {
        var slotted = SumSave.CrtBattleSetting.Slot(kind).Name;
        if (game.Holds(slotted) >= LowStock && GuideFollower.Task is not (GuideTask.ObtainPotion or GuideTask.SavePotionSettings))
            return;
        var sizes = Potion.All.Where(potion => potion.Kind == kind).ToList();
        var choice = sizes.FindLast(potion => potion.Replyvolume <= pool * 0.6 && Offer(potion).Price <= Party.Gold / AffordableCount) ?? sizes[0];
        var count = Math.Min(FullStock, Party.Gold / 4 / Offer(choice).Price);
        if (count > 0 && GuideFollower.Task != GuideTask.SavePotionSettings)
            game.Buy(Offer(choice), count);
        if (game.Holds(choice.Name) > 0 && (choice.Name != slotted || GuideFollower.Task == GuideTask.SavePotionSettings))
            Slot(choice, threshold);
    }

    void Slot(Potion potion, int threshold)
    {
        game.OpenPotionSettings();
        game.Click("buttons/strengthen");
        game.PickPotion(potion.Name, threshold);
        game.Click("Realization/determine");
        game.BackToTown();
    }

    static StoreVO Offer(Potion potion) => SumSave.AllStore.First(goods => goods.Name == potion.Name);
}
