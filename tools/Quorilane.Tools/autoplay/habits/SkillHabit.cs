/*
 * Looks after every hero's skills in the order buy, learn, place, train, and each step feeds the
 * next. Bought books are in the bag when learning looks there, learned skills can compete for a
 * slot, and training then favours what was placed. The guide's progress holds back buying and
 * training, but not learning and placing. Decisions are read from the saved state, and the windows
 * are opened only to carry them out.
 */
namespace Quorilane.Tools;

/// <summary>Buys books when gold is to spare, learns and trains from those in the bag, and places the four strongest skills.</summary>
public sealed class SkillHabit(GameDriver game) : IHabit
{
    const int Slots = 4;

    /// <summary>The purse must hold this many times the price.</summary>
    const int Thrift = 6;

    public GuideTask TaughtBy => GuideTask.LearnSkill;

    public void Keep()
    {
        foreach (var hero in SumSave.CrtAllHero)
        {
            if (GuideFollower.HasReached(GuideTask.ReachLevel20))
                BuyBooks(hero);
            Learn(hero);
            Place(hero);
            if (GuideFollower.HasReached(GuideTask.TrainSkill))
                Train(hero);
        }
    }

    void BuyBooks(HeroVO hero)
    {
        // Job counts from one less than the hero's Type. Goods that teach no skill give null here,
        // which matches no hero.
        foreach (var goods in SumSave.AllStore.Where(goods => StoreGoods.SkillOf(goods)?.Job + 1 == hero.Type))
        {
            var known = SkillBooks.SkillsOf(hero.HeroID).Find(skill => skill.MagName == goods.Name);
            // An unknown skill wants one book, a known one a book for each missing point of
            // experience. With 50 needed, 20 gained and 5 books held, 25 are bought.
            var wanted = known == null ? 1 : IsWorthTraining(known) ? SkillLevels.NeedExp(known) - known.Exp : 0;
            var count = wanted - StoreGoods.Held(goods);
            // The cast to long keeps the product from overflowing. At a price of 100, those 25
            // books need a purse of 15,000.
            if (count > 0 && (long)count * goods.Price * Thrift <= Party.Gold)
                game.Buy(goods, count);
        }
    }

    void Learn(HeroVO hero)
    {
        foreach (var book in SkillBooks.OrdinaryInBag.Where(book => SkillBooks.Suits(book, hero) && SkillBooks.Known(book, hero.HeroID) == null).ToList())
        {
            OpenSkillsOf(hero);
            game.Click("SkillPanels/study");
            game.ClickThe<BookItem>(item => item.Data == book);
            game.BackToTown();
        }
    }

    void Place(HeroVO hero)
    {
        var active = SkillBooks.SkillsOf(hero.HeroID).Where(skill => !SkillText.NeedsNoSlot(skill)).OrderByDescending(Worth).ToList();
        // The list is sorted, so Find gives the strongest summon and the others are passed over.
        // Two summons and four blows leave one summon and the three best blows.
        var best = active.Where(skill => !Summons.IsSummon(skill) || skill == active.Find(Summons.IsSummon)).Take(Slots).ToList();
        if (best.TrueForAll(skill => skill.isSelet > 0))
            return;
        OpenSkillsOf(hero);
        // Skills that lost their place come off first, so that their slots are free for the new
        // ones.
        foreach (var skill in active.Except(best).Where(skill => skill.isSelet > 0))
            game.ClickThe<SkillBattleItem>(slot => slot.Data.uid == skill.uid);
        foreach (var skill in best.Where(skill => skill.isSelet == 0))
            game.Click(game.All<SkillItem>().First(row => row.Data.uid == skill.uid).Node.Find("Up")!);
        game.BackToTown();
    }

    void Train(HeroVO hero)
    {
        foreach (var skill in SkillBooks.SkillsOf(hero.HeroID).Where(skill => IsWorthTraining(skill) && HasBooksForLevel(skill)))
        {
            OpenSkillsOf(hero);
            game.ClickThe<SkillItem>(row => row.Data.uid == skill.uid);
            game.Click("btn_list/upexp");
            game.BackToTown();
        }
    }

    void OpenSkillsOf(HeroVO hero)
    {
        game.Open(Panels.HeroPanels);
        if (!game.TextOf("HeroPanels/Content/Name").EndsWith(hero.Name))
            game.Click("selectHero");
    }

    static bool IsWorthTraining(SkillVO skill) => SkillLevels.CanRise(skill) && (skill.isSelet > 0 || SkillText.NeedsNoSlot(skill));

    /// <summary>
    /// Without a fitting book the left side is null and the comparison is false.
    /// </summary>
    static bool HasBooksForLevel(SkillVO skill) => SkillBooks.Fitting(skill)?.Number * SkillLevels.BookWorth(skill) >= SkillLevels.NeedExp(skill) - skill.Exp;

    /// <summary>The damage of one cast. A companion is worth more than any blow.</summary>
    static int Worth(SkillVO skill) => Summons.IsSummon(skill) ? 10_000 + skill.Power : skill.Power * skill.Effect;
}
