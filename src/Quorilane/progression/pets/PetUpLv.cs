/*
 * Trains a pet in two steps. Selecting a pet starts a PetTraining, and each press on an attribute
 * adds a point to that plan in memory, with nothing spent or stored. The button then pays for the
 * whole plan, sends the resulting points to be stored, and starts a new plan for the same pet.
 * Show or another selection drops an unbought plan.
 */
namespace Quorilane;

/// <summary>The office hall's pet training: plan points, then buy them all for fragments.</summary>
public partial class PetUpLv : BasePanel
{
    /// <summary>
    /// Null while no pet is selected, which is when the prompt is shown.
    /// </summary>
    PetTraining? plan;

    public override void Show()
    {
        base.Show();
        plan = null;
        PetItem.ListAll(Find("crt"), Select);
        ShowPlan(false);
    }

    protected override void Setup() => Bind("Function/Button", SelectTransfer);

    void Select(PetItem item)
    {
        item.Node.Require<Choice>().Choose();
        StartPlan(item.Data);
    }

    void StartPlan(UserPetVO pet)
    {
        // A pet without a stored row starts from zero points. Its uid is not needed here, as
        // Result takes it from the pet.
        var training = plan = new PetTraining(pet, SumSave.crtPetUpLvList.FindLast(row => row.uid == pet.uid) ?? new PetLvVO());
        ShowPlan(true);
        SetPicture("Function/list/icon", PictureKeys.Pet(pet.type));
        var rows = Find("Function/list/HeroCrt");
        rows.DestroyChildren();
        foreach (var attribute in Enum.GetValues<PetAttribute>())
        {
            var row = rows.Spawn<PetUpLvItem>();
            row.Show(attribute, training.Trained(attribute), training.Limit);
            // The handler captures this plan, which matches the row because both are replaced
            // together.
            row.Node.Named($"{attribute}").OnClick(() => SelectUpLittle(training, row));
        }
        Info(training);
    }

    void ShowPlan(bool shown)
    {
        Find("Function/list").SetActive(shown);
        Find("Function/Prompt").SetActive(!shown);
    }

    void SelectUpLittle(PetTraining training, PetUpLvItem row)
    {
        // At the limit Plan does nothing, so the count stays. The limit is 200 at level 12 and 0
        // below level 5, where no point can be planned.
        training.Plan(row.index);
        row.NeedInfo(training.Planned(row.index));
        Info(training);
    }

    void SelectTransfer()
    {
        if (plan == null)
        {
            AlertDec.Show("请选择宠物");
            return;
        }
        if (plan.Cost.Number == 0)
            return;
        if (!Materials.TrySpend(plan.Cost))
        {
            AlertDec.Show("碎片数量不足");
            return;
        }

        // Result holds totals, not the points added, because storing them overwrites the old row.
        SendNotification(NotiList.PetUpLv, plan.Result());
        SendNotification(NotiList.Refresh_PetLv);
        AlertDec.Show("属性提升成功");
        // Looks the pet's row up again, so that bought points count as trained and the planned
        // ones return to zero.
        StartPlan(plan.Pet);
    }

    void Info(PetTraining training)
    {
        SetText("Function/list/info", string.Join('\n', [Theme.Tinted((PetList)training.Pet.type, Theme.Gold), .. Enum.GetValues<PetAttribute>().Select(Line)]));
        // With 3 points trained and 2 planned, an attribute costs 3 + 4 = 7 fragments, and 回复
        // costs 14.
        var cost = training.Cost;
        SetPicture("Function/list/needinfoIcon", PictureKeys.Item(cost.Name));
        SetText("Function/list/needinfo", $"消耗{cost.Name} {(cost.IsCovered ? cost.Number : ShowColor.Red(cost.Number))}/{cost.Owned}");

        string Line(PetAttribute attribute)
        {
            // A point of 生命 is displayed as 10: 20 trained and 3 planned read 200+(30).
            var worth = attribute == PetAttribute.生命 ? 10 : 1;
            var name = attribute == PetAttribute.回复 ? "生命回复" : $"{attribute}";
            return $"{name} {worth * training.Trained(attribute)}+{ShowColor.Yellow($"({worth * training.Planned(attribute)})")}";
        }
    }
}
