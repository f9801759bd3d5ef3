/*
 * Lists the offers of the running festival and lets the player exchange one through a popup. Show
 * has the offers read if SumSave.festivals is still null, then makes a row for each. A click on a
 * row goes to SelectFestival, which sets crtItem, and the popup works from that row and the typed
 * count. Buy asks FestivalOffers for a refusal before it exchanges, and Update redraws what the
 * rows say when the bag's stacks change.
 */
namespace Quorilane;

/// <summary>The exchange of the running festival.</summary>
public partial class FestivalActivityPanels : BasePanel
{
    Node box = null!;
    InputField input = null!;
    FestivalItem crtItem = null!;
    int shownStacks;

    /// <summary>0 while the typed text is no count.</summary>
    int Count => crtItem.Data.IsSingle() ? 1 : Quantity.Problem(input.Value, out var count) == null ? count : 0;

    public override void Show()
    {
        base.Show();
        // The popup is closed first because Hide closes just the popup while that is open; with no
        // activity running, the Hide below has to close the whole panel.
        box.SetActive(false);
        if (SumSave.MysqlUser.Dispose.Activity == 0)
        {
            AlertDec.Show("活动未开启/已结束");
            Hide();
            return;
        }

        if (SumSave.festivals == null)
            SendNotification(NotiList.ReadFestivals);
        var crt = Find("crt");
        crt.DestroyChildren();
        foreach (var offer in SumSave.festivals!)
        {
            var row = crt.Spawn<FestivalItem>();
            row.Data = offer;
            row.Node.OnClick(() => SelectFestival(row));
        }
        shownStacks = BagHoldings.StacksSignature();
    }

    /// <summary>The festival's goods drop in the battle behind the screen.</summary>
    protected override void Update()
    {
        if (BagHoldings.StacksSignature() != shownStacks)
            ShowHeld();
    }

    public override void Hide()
    {
        if (box.Active)
            box.SetActive(false);
        else
            base.Hide();
    }

    protected override void Setup()
    {
        base.Setup();
        box = Find("packageOffect");
        input = Find<InputField>("packageOffect/InputField");
        input.Changed += _ => RefreshInfo();
        HideOnClick("packageOffect/Mask");
        HideOnClick("packageOffect/CloseButton");
        Bind("packageOffect/minus", () => Quantity.Step(input, -1));
        Bind("packageOffect/plus", () => Quantity.Step(input, 1));
        Bind("packageOffect/Button", Buy);
    }

    void SelectFestival(FestivalItem row)
    {
        // Set before anything reads Count, which looks at crtItem to tell a single offer from a
        // counted one.
        crtItem = row;
        box.SetActive(true);
        input.Node.Parent!.SetActive(!row.Data.IsSingle());
        input.SetSilently("1");
        SetPicture("packageOffect/Goods", row.Data.Picture());
        RefreshInfo();
    }

    void RefreshInfo()
    {
        // While the typed text is no count, the description and needs of the last valid count stay
        // on screen.
        if (Count == 0)
            return;
        SetText("packageOffect/needinfo", crtItem.Data.Describe(Count));
        var needs = Find("packageOffect/Needs");
        needs.DestroyChildren();
        foreach (var cost in crtItem.Data.Costs(Count))
            needs.Add(MaterialNeed.Layout("")).Require<MaterialNeed>().Show(cost);
    }

    void Buy()
    {
        // A bad count keeps the popup open so that it can be corrected; a refusal or an exchange
        // closes it below.
        if (!crtItem.Data.IsSingle() && Quantity.Problem(input.Value, out _) is { } problem)
        {
            AlertDec.Show(problem);
            return;
        }
        if (crtItem.Data.Refusal(Count) is { } refusal)
            AlertDec.Show(refusal);
        else
            crtItem.Data.Exchange(Count);
        box.SetActive(false);
        ShowHeld();
    }

    void ShowHeld()
    {
        shownStacks = BagHoldings.StacksSignature();
        foreach (var row in Find("crt").Children)
            row.Require<FestivalItem>().ShowHeld();
    }
}
