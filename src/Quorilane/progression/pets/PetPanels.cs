/*
 * Shows the player's pets and acts on the selected one. Show rebuilds the strip and selects a
 * tile, and Select fills the details from that tile's pet. The two buttons work on crtItem: they
 * change the shared pet record in place, send notifications, and call Show again to redraw
 * everything from the record.
 */
namespace Quorilane;

/// <summary>The pet screen: raising a pet's level, and choosing the one that fights.</summary>
public partial class PetPanels : BasePanel
{
    const string ChoosePet = "请选择宠物";

    /// <summary>
    /// The selected tile, or null before the first selection. Once the strip is rebuilt this is an
    /// old tile, of use for its pet's uid until Select replaces it.
    /// </summary>
    PetItem? crtItem;

    public override void Show()
    {
        base.Show();
        GetUseList();
    }

    public void Select(PetItem item)
    {
        crtItem = item;
        item.Node.Require<Choice>().Choose();
        var pet = item.Data;
        var deployed = pet.IsSelect == 1;
        ShowDetails(true);
        SetPicture("Bg/icon", PictureKeys.Pet(pet.type));
        // PetStratums starts at 1, so a pet of level 0 is shown at the first stage.
        ShowStage(Math.Clamp(pet.Lv, 1, PetStats.MaxLevel));
        ShowInfo(pet);
        // The prices are for leaving the present level. At level 4 they are 5 * 5 = 25 fragments
        // and 1 + 8 - 2 = 7 gold bars; at level 5, 25 * 6 = 150 and 3 + 10 - 2 = 11.
        Find<MaterialNeed>("Bg/need").Show(PetCosts.Fragments(pet));
        Find<MaterialNeed>("Bg/moenyinfo").Show(PetCosts.GoldBars(pet));
        Find<Button>("uplv").Label = pet.Lv < PetStats.MaxLevel ? "升级" : "已满级";
        Find<Button>("GoBattle").Label = deployed ? "已上阵" : "上阵";
        Find<Button>("GoBattle").Interactable = !deployed;
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("GoBattle", GoBattlePet);
        Bind("uplv", UpLvPet);
    }

    void GetUseList()
    {
        var items = PetItem.ListAll(Find("container"), Select);
        // Keeps the selection across a rebuild by uid, since the tiles are new. Failing that, the
        // deployed pet is chosen, and with neither the overview of kinds is shown.
        if ((items.Find(item => item.Data.uid == crtItem?.Data.uid) ?? items.Find(item => item.Data.IsSelect == 1)) is { } chosen)
            Select(chosen);
        else
            ShowDetails(false);
    }

    void ShowDetails(bool shown)
    {
        Find("Bg").SetActive(shown);
        Find("Kinds").SetActive(!shown);
    }

    void ShowStage(int level)
    {
        SetPicture("Bg/upLv", PictureKeys.PetStage(level, $"{(PetStratums)level}"));
        SetText("Bg/Stage", (PetStratums)level);
    }

    void ShowInfo(UserPetVO pet)
    {
        Find<Cell>("Bg/Skill").Show(PictureKeys.PetSkill(pet.type), quality: 5);
        SetText("Bg/SkillName", (PetSkillList)pet.type);
        SetText("Bg/SkillInfo", Gift((PetList)pet.type));
        // The figures come from a separate record with the pet's uid. Without one, the picture and
        // texts of the skill are still set, but the stat lines are not written.
        if (SumSave.CrtAllPetMaxs.Find(record => record.uid == pet.uid) is not { } stats)
            return;
        SetText("Bg/info", string.Join('\n',
            Theme.Tinted($"{(PetList)pet.type}Lv.{pet.Lv}", Theme.Gold),
            Line("伤害类型", stats.Type == (int)HeroProfession.战 ? "物理伤害" : "魔法伤害"),
            Line("Hp", stats.MaxHP),
            Line("伤害", $"{stats.DamageMin} - {stats.Damage}"),
            Line("物防", $"{stats.DefMin} - {stats.Def}"),
            Line("魔防", $"{stats.MagicDefMin} - {stats.MagicDef}"),
            Line("回复", Healing((PetList)pet.type, stats))));

        static string Line(string label, object value) => $"{ShowColor.Grey(label)} {value}";
    }

    /// <summary>As the battle heals: by the fox's skill, and at every turn.</summary>
    static string Healing(PetList kind, crtMaxHeroVO stats)
    {
        // The two ways can add up: 九尾狐 lists its skill's share first and then any healing per
        // turn. Other kinds have the second at most, and "0" stands for none.
        List<string> ways = [];
        if (kind == PetList.九尾狐)
            ways.Add($"每{PetBattleSkill.Cooldown}秒全体{PetBattleSkill.HealShare(stats.ProfessionalMedalLv)}%生命");
        if (PetBattleSkill.HealPerTurn(stats) is > 0 and var each)
            ways.Add($"每次出手{each}");
        return ways.Count == 0 ? "0" : string.Join(",", ways);
    }

    void UpLvPet()
    {
        if (crtItem?.Data is not { } pet)
        {
            AlertDec.Show(ChoosePet);
            return;
        }
        if (pet.Lv >= PetStats.MaxLevel)
            return;
        // Both prices are worked out before the level rises, and a refused payment leaves the pet
        // as it was.
        if (!Materials.TrySpend(PetCosts.Fragments(pet), PetCosts.GoldBars(pet)))
        {
            AlertDec.Show(PetCosts.Shortage(pet));
            return;
        }

        // Raises the shared record, so the Show at the end draws the new level and its prices.
        pet.Lv++;
        SendNotification(NotiList.Refresh_Pet, pet);
        SendNotification(NotiList.UpdatePetPower);
        AlertDec.Show("升级成功");
        Show();
    }

    void GoBattlePet()
    {
        // The pattern fails both without a selection and for a pet already deployed; the toast
        // tells the two apart by crtItem.
        if (crtItem?.Data is not { IsSelect: not 1 } pet)
        {
            AlertDec.Show(crtItem == null ? ChoosePet : "当前宠物已上阵");
            return;
        }

        pet.IsSelect = 1;
        SendNotification(NotiList.GoBattlePet, pet);
        SendNotification(NotiList.UpdatePetPower);
        AlertDec.Show($"{(PetList)pet.type}宠物上阵成功");
        Guide.Report(GuideTask.DeployPet);
        Show();
    }
}
