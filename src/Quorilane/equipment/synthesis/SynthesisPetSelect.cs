/*
 * Serves one pet in two states, told apart by whether SumSave.CrtAllPet has a record of its type.
 * Show(int) stores the kind, and GetPet looks up the record and picks the button, skill level and
 * recipe to match. Both actions pay through Recipes.TryPay before they change anything, then call
 * GetPet again so that the page follows the new state.
 */
namespace Quorilane;

/// <summary>Activates a pet and, once it is owned, raises its skill.</summary>
public partial class SynthesisPetSelect : BasePanel
{
    int index;
    /// <summary>
    /// Null while the pet is not owned. Otherwise it is the very record in SumSave.CrtAllPet, so
    /// raising its SkillLv changes the shared list.
    /// </summary>
    UserPetVO? crtPetSkill;

    PetList Kind => (PetList)index;

    public void Show(int kind)
    {
        index = kind;
        GetPet();
    }

    protected override void Setup()
    {
        Bind("btn/crate", CratePet);
        Bind("btn/uplv", UpPetSkillLv);
    }

    void GetPet()
    {
        crtPetSkill = SumSave.CrtAllPet.Find(pet => pet.type == index);
        Find("btn/crate").SetActive(crtPetSkill == null);
        Find("btn/uplv").SetActive(crtPetSkill != null);
        SetText("pet/info", Kind);
        SetPicture("pet/icon", PictureKeys.Pet(index));
        // A pet not yet owned previews level 1, the level CratePet gives it.
        ShowSkill(crtPetSkill?.SkillLv ?? 1);
        NeedItem.ShowAll(Find("Realizationcrt"), crtPetSkill == null ? Recipes.Pet(index) : Recipes.PetSkill(index, crtPetSkill.SkillLv));
    }

    /// <summary>
    /// Only words are made here, from the level: 白虎 reads 200% at level 1 and 360% at level 9.
    /// </summary>
    void ShowSkill(int level)
    {
        SetPicture("pet/skill/icon", PictureKeys.PetSkill(index));
        SetText("pet/skill/Text", $"Lv.{level}");
        SetText("pet/skill/skillInfo", Kind switch
        {
            PetList.九尾狐 => $"释放技能回复全体{5 * level + 5}%生命\nCd 10s",
            PetList.白虎 => $"释放技能造成{20 * level + 180}%单体伤害\nCd 10s",
            PetList.青龙 => $"释放技能造成{4 * level + 32}%群体伤害\nCd 10s",
            PetList.玄武 => $"上阵释放技能 反弹{10 * level + 20}%受到的伤害",
            _ => "",
        });
    }

    void CratePet()
    {
        if (!Recipes.TryPay(Recipes.Pet(index), "激活宠物失败,材料不足"))
            return;
        SendNotification(NotiList.CratePet, new UserPetVO { type = index, SkillLv = 1 });
        Recipes.Audit($"激活宠物 {Kind}");
        AlertDec.Show("激活宠物成功");
        GetPet();
    }

    void UpPetSkillLv()
    {
        if (crtPetSkill is not { } pet)
            return;
        // Tested before paying, so a pet at level 9 is charged nothing.
        if (pet.SkillLv >= Recipes.TopPetSkill)
        {
            AlertDec.Show("最大等级9级");
        }
        else if (Recipes.TryPay(Recipes.PetSkill(index, pet.SkillLv), "升级宠物特技失败,材料不足"))
        {
            // The price was taken from the old level, for example 10 fragments, 20 book pages and
            // 5 gold bars at level 1. The refresh and the audit line below need the new level.
            pet.SkillLv++;
            SendNotification(NotiList.Refresh_Pet, pet);
            AlertDec.Show("升级宠物特技成功");
            Recipes.Audit($"{Kind} 升级技能 {pet.SkillLv}");
            GetPet();
        }
    }
}
