namespace Quorilane.Tools;

/// <summary>Keeps room in the bag: sells what nobody wears, and leaves gear far below the party's on the ground.</summary>
public sealed class RecyclingHabit(GameDriver game) : IHabit
{
    const int Crowded = 15;

    public GuideTask TaughtBy => GuideTask.SignIn;

    public void Keep()
    {
        if (SumSave.CrtAllBag.Count(EquipmentRules.IsRecycled) < Crowded)
            return;
        game.Open(Panels.Panel_Bag);
        // Only a piece sold by itself pays exploits.
        foreach (var item in SumSave.CrtAllBag.Take(BagPages.PageSize).Where(item => EquipmentRules.SaleExploits(item) > 0).ToList())
            game.PressOnItem(item, "Sale");
        game.RecycleBag();
        game.Close();
        RaiseFilter();
    }

    void RaiseFilter()
    {
        var grade = (int)SumSave.CrtAllEquip.Average(item => item.Shape) - 1;
        if (SumSave.LoadScene == 0 || grade <= SumSave.user_OffLine.QualityGrade)
            return;
        game.OpenIdleOptions();
        game.Pick("HangSelect/**/QualityGrade", grade);
    }
}
