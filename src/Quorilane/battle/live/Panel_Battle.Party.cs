/*
 * Puts the party on the field and ties the bottom bar to it. Console first runs Insance_Clear,
 * which calls ClearParty, and then Refreshlocation, which places heroes, pet and first wave.
 * Potion buttons register their nodes here, so that PotionAnchor can find them later.
 */
using System.Numerics;

namespace Quorilane;

public sealed partial class Panel_Battle
{
    /// <summary>Where every hero, pet and summoned unit enters the field.</summary>
    static readonly Vector2 crt_pos = new(540, 1250);

    readonly Dictionary<int, Node> keyValuePairs = [];

    protected override PotionBelt Potions => field ??= new PotionBelt(this);

    Node PetSkillPos => Find("bg/Auxiliary_list/PetSkillPos");

    public override void CrateCallSkill(SkillVO data) => arena.PlaceSummon(data, crt_pos);

    /// <summary>
    /// TryAdd keeps the first node registered for an index; a second button with the same index is
    /// ignored.
    /// </summary>
    public void Battle_Consumables_Button_Pos(Battle_Consumables_Button pos) => keyValuePairs.TryAdd(pos.index, pos.crt);

    public void Battle_Consumables_Select(Battle_Consumables_Button pos)
    {
        if (pos.index == Battle_Consumables_Button.Close) Hide();
    }

    /// <summary>
    /// A slot without a button falls back to the one with index 1, which must have registered by
    /// then, or the lookup throws.
    /// </summary>
    public override Node PotionAnchor(PotionKind slot) => keyValuePairs.GetValueOrDefault((int)slot) ?? keyValuePairs[1];

    public override void ShowBattleInfo(string line) => show_info(line);

    Node HeroRow(int index) => Find(index == 1 ? "bg/party/hero1" : "bg/party/hero2");

    void ClearParty()
    {
        // Both rows are reset, so a place that has no hero in the next fight does not go on
        // showing the last one.
        for (int index = 1; index <= 2; index++)
        {
            HeroRow(index).Find("skills")!.DestroyChildren();
            ShowHero(HeroRow(index), null);
        }
        PetSkillPos.DestroyChildren();
        SumSave.Reference.Rebound = 0;
    }

    void Refreshlocation()
    {
        // Heroes with index 0 are not in the party and are skipped.
        foreach (var record in SumSave.crtHeroMaxs.Where(hero => hero.index > 0))
        {
            var skills = RefreshSkill(record.uid, _ => HeroRow(record.index).Find("skills")!);
            var hero = arena.PlaceAlly(BattleArena.HeroPool, record, crt_pos);
            hero.skills = skills;
            ShowHero(HeroRow(record.index), hero);
        }
        InstancePet(crt_pos, PetSkillPos);
        // After a defeat the first wave waits for the notice to be closed.
        if (!defeatShown) Obtain_Monster();
    }
}
