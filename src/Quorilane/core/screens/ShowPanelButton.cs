namespace Quorilane;

/// <summary>Makes its button open a screen.</summary>
public class ShowPanelButton(Panels p) : BasePanel
{
    protected override void Setup() => Node.OnClick(Open);

    protected virtual void Open() => UIManager.I.TogglePanel(p, true);
}

/// <summary>Opens the store screen on one merchant's goods.</summary>
public class ShowStorePanelButton(Panels p, Store_Type stores) : ShowPanelButton(p)
{
    protected override void Open()
    {
        SumSave.StoreType = stores;
        base.Open();
    }
}
