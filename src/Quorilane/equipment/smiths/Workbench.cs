namespace Quorilane;

/// <summary>The window in which every smith works on one item of the bag.</summary>
public partial class Workbench : BasePanel
{
    const int ListedCells = 24;

    SmithService service = null!;

    // Held by identity: the items of the bag have no ids to tell them apart.
    Bag_Base_VO? crtBag;

    public void Open(string title, SmithService chosen)
    {
        service = chosen;
        Show();
        SetText("WindowTitle", title);
        SetText("Help", service.Help);
        UpdateList();
    }

    public void UpdateList()
    {
        var container = Find("container");
        container.DestroyChildren();
        var cells = SumSave.CrtAllBag.Where(service.Fits).Select(item => container.AddCell(item, Select)).ToList();
        container.PadWithEmptyCells(ListedCells);
        Select(cells.Find(cell => cell.Data == crtBag));
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("determine", Determine);
    }

    void Select(BagItem? cell)
    {
        crtBag = cell?.Data;
        cell?.Node.Require<Choice>().Choose();
        Find<BagItem>("icon").Data = crtBag;
        SetText("Name", crtBag == null ? "" : Theme.Tinted(crtBag.Name + (crtBag.strengthenLv > 0 ? $" +{crtBag.strengthenLv}" : ""), Theme.OfQuality(crtBag.Quality)));
        SetText("Attributes", crtBag == null ? "从下面选一件装备" : $"{EquipmentText.Attributes(crtBag)}\n{EquipmentText.Luck(crtBag)}".Trim());
        ShowNeed();
    }

    void ShowNeed()
    {
        SetText("info/Text", crtBag == null ? service.Prompt : service.CostLine(crtBag));
        var material = crtBag == null ? null : service.Material(crtBag);
        Find("info/Held").SetActive(material != null);
        if (material is { } cost)
        {
            SetPicture("info/Held/OwnedIcon", PictureKeys.Item(cost.Name));
            SetText("info/Held/Owned", cost.OwnedText);
        }
    }

    void Determine()
    {
        // A battle behind the window may have sold the item since it was chosen.
        if (crtBag != null && SumSave.CrtAllBag.Contains(crtBag))
            service.Perform(crtBag);
        UpdateList();
    }
}
