/*
 * Opens the service behind a clicked hall button. Select sends sign-in and hero creation to other
 * screens and shows the remaining services as tabs in the Function window. openTab remembers the
 * shown tab, so that FunctionCloseBtn can hide it together with the window.
 */
namespace Quorilane;

/// <summary>The menu of the heroes' services. Four of them are tabs of a second window above it.</summary>
public partial class OfficeHall : BasePanel
{
    BasePanel? openTab;

    public override void Hide()
    {
        // Closes the second window first, so the hall does not reopen with a tab still showing.
        FunctionCloseBtn();
        base.Hide();
    }

    public void Select(HallItem item)
    {
        switch (item.index)
        {
            case HallEntry.SignIn:
                UIManager.I.TogglePanel(Panels.Settings, true);
                break;
            case HallEntry.CreateHero:
                // The guide hears of it only when OpenCreation returns true.
                if (Heroes.OpenCreation())
                    Guide.Report(GuideTask.CreateSecondHero);
                break;
            // The pattern also catches a missing hero. Level 59 is refused here, while level 60
            // falls through to the default case and opens the tab.
            case HallEntry.Transfer when SumSave.crtHero is not { Lv: >= Transfer.RequiredLevel }:
                AlertDec.Show($"开启转职重修等级要求>={Transfer.RequiredLevel}级");
                break;
            default:
                Find("Function").SetActive(true);
                SetText("Function/WindowTitle", item.Title);
                openTab = Find<BasePanel>($"Function/{item.index}");
                openTab.Show();
                break;
        }
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Function/CloseButton", FunctionCloseBtn);
        Bind("Function/Mask", FunctionCloseBtn);
    }

    void FunctionCloseBtn()
    {
        // Null until a first tab has been opened.
        openTab?.Hide();
        Find("Function").SetActive(false);
    }
}
