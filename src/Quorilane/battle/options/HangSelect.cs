/*
 * Ties each dropdown to a field of SumSave.user_OffLine through one table of names and references.
 * Show copies the stored values into the dropdowns; a choice writes its field through SeletShow
 * and has the battle panel reread the settings. Hide sends RefreshOffLineSetting only if something
 * was chosen since Show.
 */
namespace Quorilane;

/// <summary>The battle options. A choice acts at once, and is stored when the panel closes.</summary>
public partial class HangSelect : BasePanel
{
    static readonly Option[] Options =
    [
        new("QualityLv", () => ref SumSave.user_OffLine.QualityLv),
        new("QualityGrade", () => ref SumSave.user_OffLine.QualityGrade),
        new("RefreshNumber", () => ref SumSave.user_OffLine.RefreshNumber),
        new("RefreshTime", () => ref SumSave.user_OffLine.RefreshTime),
        new("OpenShow", () => ref SumSave.user_OffLine.OpenShow),
    ];

    /// <summary>An option changed since the panel was shown.</summary>
    bool exist;

    /// <summary>
    /// Returns the field by reference, so one delegate serves both to read the setting and, on the
    /// left of an assignment, to write it.
    /// </summary>
    delegate ref int Setting();

    public override void Show()
    {
        base.Show();
        exist = false;
        foreach (var option in Options)
            DropdownOf(option).Value = option.Stored();
        Guide.Report(GuideTask.OpenIdleSettings);
    }

    public override void Hide()
    {
        base.Hide();
        if (exist)
            SendNotification(NotiList.RefreshOffLineSetting);
    }

    public void SeletShow(Dropdown down)
    {
        exist = true;
        // First throws when no option bears the node's name, so the layout and the table must
        // agree.
        Options.First(option => option.Name == down.Node.Name).Stored() = down.Value;
        AlertDec.Show("设置完成,关闭保存");
        Ancestor<Panel_Battle>()?.ReadOffLineSetting();
    }

    protected override void Setup()
    {
        base.Setup();
        HideOnClick("Done");
        foreach (var down in Options.Select(DropdownOf))
            down.Changed += _ => SeletShow(down);
    }

    Dropdown DropdownOf(Option option) => Find<Dropdown>($"Content/{option.Name}");

    sealed record Option(string Name, Setting Stored);
}
