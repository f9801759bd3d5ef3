/*
 * Races two game processes that share one profile and one server world, to show that the later
 * login wins and that no item is doubled or lost. The test prepares a player with ten pages,
 * copies the profile out for both devices, and lets Race run Device under a fixed order of turns.
 * Seat 1 plays Lister and the other seat Shopper; each Race.Pass reports a step and gives up the
 * turn. The reports show what each device saw, and the final queries show what the world really
 * holds.
 */
namespace Quorilane.Tests;

/// <summary>One player on two devices of a shared world, each a process of its own with a copy of the same profile.</summary>
public class TwoDevicesTests
{
    [ServerFact]
    public void TheDeviceThatLoggedInEarlierIsTurnedAwayAndNoPageIsMadeOrLost()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var (uid, profile) = (Arrange(world), Path.Combine(world.Folder, "profile.json"));

        // Turns by seat: 1 opens the stall, 2 logs in, 1 tries to list, 2 buys, 1 logs in again. A
        // device's passed texts and its returned text are joined with " | ", so seat 1 with three
        // turns reports three parts.
        var reports = Race.Run<Device>(world, 2, profile: profile, turns: [1, 2, 1, 2, 1]).ConvertAll(result => result.Report);

        Assert.Equal("进入摊位 书页 10 | 账号已在别处登录 | 书页 10", reports[0]);
        Assert.Equal("书页 10 | 书页 10 小瓶血药 1", reports[1]);
        var bag = world.Db.Select(Schema.VekBagConsumables, "userid", uid).SelectMany(row => RecordList.Read<Bag_Consumables_VO>(row.Text("value")));
        var listed = world.Db.Select(Schema.OnlineStores1, Where.Is("name", "书页").And("sale", 0)).Sum(row => row.Int("number"));
        // Pages may lie in the bag or in an unsold listing, so both are added up. More than 10
        // would mean copied pages, fewer would mean lost ones.
        Assert.Equal(10, bag.Where(stack => stack.Name == "书页").Sum(stack => stack.Number) + listed);
        Assert.Contains(bag, stack => stack.Name == "小瓶血药");

        string Arrange(ScratchStore world)
        {
            // This driver is disposed when Arrange returns, so the preparing game is gone before
            // the two devices start.
            using var first = new GameDriver(new ScratchStore(world.Config.Database));
            first.NewPlayer().GiveStacks(10, "书页").AsTrader(ingots: 100);
            File.Copy(Path.Combine(LocalProfiles.Folder, "1.json"), Path.Combine(world.Folder, "profile.json"));
            return SumSave.UserBase.uid;
        }
    }

    /// <summary>
    /// Device 1 logs in and opens its stall; device 2 logs in; device 1 lists its ten pages; device 2 buys a potion;
    /// device 1 logs in again and takes back whatever it has listed.
    /// </summary>
    sealed class Device : IContestant
    {
        public void GetReady(GameDriver game, int seat)
        {
        }

        public string Act(GameDriver game, int seat)
        {
            game.LogIn();
            return seat == 1 ? Lister(game) : Shopper(game);
        }

        static string Lister(GameDriver game)
        {
            AtTheStall(game);
            Race.Pass($"进入摊位 书页 {game.Holds("书页")}");
            game.ExpectErrors(() => game.PutUp("书页", "10", "10"));
            // Without an alert the report carries the page count instead, so a listing that
            // wrongly succeeds shows up in the compared text.
            Race.Pass(game.AlertTitle ?? $"上架后 书页 {game.Holds("书页")}");

            AtTheStall(game.Relogin());
            game.Click("PutShop");
            // The second relogin makes the count come from the store and not from what this window
            // remembers.
            return $"书页 {game.Relogin().Holds("书页")}";
        }

        static string Shopper(GameDriver game)
        {
            Race.Pass($"书页 {game.Holds("书页")}");
            game.Visit(Store_Type.Consume);
            game.Click(game.All<StoreItem>().First(row => row.Data.Name == "小瓶血药"));
            game.Type("packageOffect/InputField", "1");
            game.Click("packageOffect/Button");
            return $"书页 {game.Holds("书页")} 小瓶血药 {game.Holds("小瓶血药")}";
        }

        static void AtTheStall(GameDriver game)
        {
            game.Open(Panels.OnlinStorePanels);
            game.Click("Function/House");
        }
    }
}
