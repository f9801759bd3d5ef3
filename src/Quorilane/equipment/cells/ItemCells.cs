namespace Quorilane;

/// <summary>Adds a filled cell to a list. A cell without a click is only for show.</summary>
public static class ItemCells
{
    public static BagItem AddCell(this Node parent, Bag_Base_VO item, Action<BagItem>? click = null) => Add(parent, cell => cell.Data = item, click);

    public static BagGemItem AddCell(this Node parent, Gem_VO gem, Action<BagGemItem>? click = null) => Add(parent, cell => cell.Data = gem, click);

    public static BagConsumableItem AddCell(this Node parent, Bag_Consumables_VO stack, Action<BagConsumableItem>? click = null) =>
        Add(parent, cell => cell.Data = stack, click);

    /// <summary>Fills up a grid that holds anything at all, to at least so many cells and to the end of its last row.</summary>
    public static void PadWithEmptyCells(this Node grid, int atLeast)
    {
        while (grid.Children.Count > 0 && (grid.Children.Count < atLeast || grid.Children.Count % grid.Box.Columns != 0))
            grid.Add(new Node().Skinned(Skins.EmptyCell).Aspect(1));
    }

    static T Add<T>(Node parent, Action<T> fill, Action<T>? click) where T : Component, ILayout, new()
    {
        var cell = parent.Spawn<T>();
        fill(cell);
        if (click != null)
            cell.Node.OnClick(() => click(cell));
        return cell;
    }
}
