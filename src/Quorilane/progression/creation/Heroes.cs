namespace Quorilane;

/// <summary>The town's button that opens hero creation.</summary>
public sealed class Heroes : BaseMono
{
    /// <summary>False, after a toast, while the first hero is too young.</summary>
    public static bool OpenCreation()
    {
        if (SumSave.crtHero is not { Lv: >= HeroLimit.RecruitingLevel })
        {
            AlertDec.Show($"开启英雄等级要求>={HeroLimit.RecruitingLevel}级");
            return false;
        }
        UIManager.I.ToggleObjects(Tags.HeroObjects, true);
        UIManager.I.GetPanel<BasePanel>(nameof(Panels.HeroPanels))?.Hide();
        return true;
    }

    protected override void Setup() => Node.OnClick(() => OpenCreation());
}
