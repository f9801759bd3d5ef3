namespace Quorilane.Tools;

/// <summary>Puts on whatever beats the weakest piece of its kind. The leader chooses first.</summary>
public sealed class GearHabit(GameDriver game) : IHabit
{
    public GuideTask TaughtBy => GuideTask.WearStarterSword;

    public void Keep()
    {
        foreach (var hero in SumSave.CrtAllHero)
            while (SumSave.CrtAllBag.Take(BagPages.Capacity).Where(item => IsUpgrade(item, hero)).MaxBy(item => Worth(item, hero)) is { } best)
            {
                if (!game.IsShown(nameof(Panel_Bag)))
                    game.Open(Panels.Panel_Bag);
                // Of two rings the older comes off. If that was the better one, the next turn puts it back in place of the other.
                game.PutOn(best, hero);
            }
    }

    static bool IsUpgrade(Bag_Base_VO item, HeroVO hero)
    {
        var rivals = SumSave.CrtAllEquip.FindAll(worn => worn.HeroUid == hero.HeroID && worn.StdMode == item.StdMode);
        var slotIsFree = EquipmentRules.Displaced(new Bag_Base_VO { HeroUid = hero.HeroID, StdMode = item.StdMode }, rivals) == null;
        return slotIsFree || Worth(item, hero) > rivals.Min(worn => Worth(worn, hero));
    }

    /// <summary>What the item alone adds to a hero. Defence is subtracted from every blow, so it counts for more.</summary>
    static int Worth(Bag_Base_VO item, HeroVO hero)
    {
        var gain = new crtMaxHeroVO();
        EquipmentBonus.Apply(gain, [item]);
        var attack = (HeroProfession)hero.Type switch
        {
            HeroProfession.战 => gain.DamageMin + gain.Damage,
            HeroProfession.法 => gain.MagicAttackMin + gain.MagicAttack,
            _ => gain.TaoismMin + gain.Taoism,
        };
        return attack + 2 * (gain.DefMin + gain.Def + gain.MagicDefMin + gain.MagicDef);
    }
}
