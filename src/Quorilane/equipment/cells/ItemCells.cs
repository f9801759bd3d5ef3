namespace Quorilane;

/// <summary>Adds a filled cell to a list. A cell without a click is only for show.</summary>
public static class ItemCells
{
    public static BagItem AddCell(this Node parent, Bag_Base_VO item, Action<BagItem>? click = null) => Add(parent, cell => cell.Data = item, click);

    public static BagGemItem AddCell(this Node parent, Gem_VO gem, Action<BagGemItem>? click = null) => Add(parent, cell => cell.Data = gem, click);

    public static BagConsumableItem AddCell(this Node parent, Bag_Consumables_VO stack, Action<BagConsumableItem>? click = null) =>
        Add(parent, cell => cell.Data = stack, click);

    static T Add<T>(Node parent, Action<T> fill, Action<T>? click) where T : Component, ILayout, new()
    {
        var cell = parent.Spawn<T>();
        fill(cell);
        if (click != null)
            cell.Node.OnClick(() => click(cell));
        return cell;
    }
}
