using System.Numerics;

namespace Quorilane;

public sealed partial class Panel_Battle
{
    /// <summary>Where every hero, pet and summoned unit enters the field.</summary>
    static readonly Vector2 crt_pos = new(540, 1250);

    readonly Dictionary<int, Node> keyValuePairs = [];

    /// <summary>Only the first summoning skill met in the screen's life brings its creature along without being cast.</summary>
    bool OpenSkillCall = true;

    PotionBelt Potions => field ??= new PotionBelt(this);

    Node PetSkillPos => Find("bg/Auxiliary_list/PetSkillPos");

    public void CrateCallSkill(SkillVO data) => arena.PlaceSummon(data, crt_pos);

    public void AntoSelectSetting(PotionKind kind, int heroIndex) => Potions.AntoSelectSetting(kind, heroIndex);

    public void Battle_Consumables_Button_Pos(Battle_Consumables_Button pos) => keyValuePairs.TryAdd(pos.index, pos.crt);

    public void Battle_Consumables_Select(Battle_Consumables_Button pos)
    {
        if (pos.index == Battle_Consumables_Button.Close) Hide();
    }

    Node IPotionHost.PotionAnchor(PotionKind slot) => keyValuePairs.GetValueOrDefault((int)slot) ?? keyValuePairs[1];

    void IPotionHost.ShowBattleInfo(string line) => show_info(line);

    void IPotionHost.SkipKills(int kills)
    {
        Progress.KillNumber += kills;
        ShowMapBg();
    }

    Node HeroRow(int index) => Find(index == 1 ? "bg/party/hero1" : "bg/party/hero2");

    void ClearParty()
    {
        for (int index = 1; index <= 2; index++)
        {
            HeroRow(index).Find("skills")!.DestroyChildren();
            ShowHero(index, null);
        }
        PetSkillPos.DestroyChildren();
        SumSave.Reference.Rebound = 0;
    }

    void Refreshlocation()
    {
        foreach (var record in SumSave.crtHeroMaxs.Where(hero => hero.index > 0))
        {
            var skills = RefreshSkill(record.uid, record.index);
            var hero = arena.PlaceAlly(BattleArena.HeroPool, record, crt_pos);
            hero.skills = skills;
            ShowHero(record.index, hero);
        }
        InstancePet();
        Obtain_Monster();
    }

    SkillBattleItem[] RefreshSkill(string uid, int index)
    {
        var row = HeroRow(index).Find("skills")!;
        var buttons = SkillButtons.OfHero(uid, _ => row);
        if (OpenSkillCall && row.Children.Select(button => button.Require<SkillBattleItem>().Data).FirstOrDefault(Summons.IsSummon) is { } summon)
        {
            OpenSkillCall = false;
            CrateCallSkill(summon);
        }
        return buttons;
    }

    void InstancePet()
    {
        foreach (var record in (SumSave.CrtAllPetMaxs ?? []).Where(pet => pet.PetPos > 0))
        {
            PetSkillPos.DestroyChildren();
            arena.PlaceAlly(BattleArena.PetPool, record, crt_pos).skills = SkillButtons.OfPet(record, PetSkillPos);
        }
    }

    void ShowHero(int index, playerBattleAttack? hero)
    {
        var row = HeroRow(index);
        row.Find(nameof(HeroCard))!.Require<HeroCard>().Follow(hero);
        row.Find("sockets")!.SetActive(hero != null);
        row.Find("vacant")!.SetActive(hero == null);
    }
}
