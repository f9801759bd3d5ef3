namespace Quorilane.Tools;

public static class ItemClicks
{
    /// <summary>Clicks the first cell of an item of that name that a player could reach.</summary>
    public static void ClickItem(this GameDriver game, string name) =>
        game.Click(game.All<BagItem>().Find(cell => cell.Data?.Name == name && game.CanClick(cell.Node)) ?? throw new DriverException($"No cell shows {name}."));

    public static void ClickItem(this GameDriver game, Bag_Base_VO item) => game.Click(game.All<BagItem>().First(cell => cell.Data == item));
}
