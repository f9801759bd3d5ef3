/*
 * Puts the party on the field and ties heroes, skills and potions to their places in the strip.
 * Refreshlocation does it in one pass: it empties both hero lines, places the heroes, calls for a
 * wave of monsters and then places the pet. HeroRow and PotionHolders turn numbers into node
 * names.
 */
namespace Quorilane;

public sealed partial class BattleCanvas
{
    static readonly string[] PotionHolders = ["HP", "MP", "moment", "auxiliary"];

    protected override PotionBelt Potions => field ??= new PotionBelt(this, showsEmptyStacks: true);

    public override Node PotionAnchor(PotionKind slot) => Find($"ReplyFunction/{PotionHolders[(int)slot - 1]}");

    public override void CrateCallSkill(SkillVO data) => arena.PlaceSummon(data, SceneSlots.Summon, rooted: true);

    void Refreshlocation()
    {
        ShowHero(HeroRow(1), null);
        ShowHero(HeroRow(2), null);
        // The first hero in the list stands here whatever its index; the index only chooses the
        // line in the strip.
        var place = SceneSlots.FirstHero;
        foreach (var record in SumSave.crtHeroMaxs.Where(hero => hero.index > 0))
        {
            var hero = arena.PlaceAlly(BattleArena.HeroPool, record, place, rooted: true);
            ShowHero(HeroRow(record.index), hero);
            hero.skills = RefreshSkill(record.uid, record.index);
            place = SceneSlots.OtherHero;
        }
        Obtain_Monster();
        // Must come before InstancePet: OfPet writes the rebound only when it is above zero, so an
        // old value would outlive its pet.
        SumSave.Reference.Rebound = 0;
        InstancePet(SceneSlots.Pet, Find("petSkill"), rooted: true);
    }

    /// <summary>Each equipped place has its own socket. A skill on any other place joins the one before it.</summary>
    SkillBattleItem[] RefreshSkill(string uid, int index)
    {
        var anchor = HeroRow(1).Find("sockets/1")!;
        // The anchor is kept from one skill to the next, in the order of Equipped: places 2, 5, 3
        // go to sockets 2, 2, 3.
        return RefreshSkill(uid, skill => anchor = HeroRow(index).Find($"sockets/{skill.isSelet}") ?? anchor);
    }

    Node HeroRow(int index) => Find(index == 1 ? "Show_Skill/hero1" : "Show_Skill/hero2");
}
