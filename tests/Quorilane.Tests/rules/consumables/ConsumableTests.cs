/*
 * Checks how stackable goods are merged, queued, limited and stored. Merging is tested on plain
 * record text, without a store; the other tests queue changes through Addition and PendingDrops,
 * then send a refresh or settle a battle to bring them into the player's stacks. Books may come
 * under their title or their skill's name and must end up in one stack.
 */
namespace Quorilane.Tests;

public class ConsumableTests
{
    /// <summary>
    /// A stack that falls to zero or below disappears, but a loss with no stack to take it from is
    /// kept as a debt: -2 and a later 5 give 3. Potions merge despite different last fields and
    /// keep the first one's 60, while skill books with different last fields stay apart. At the
    /// limits, 2147483642 with 10 and 5 ends at int.MaxValue, and -2147483640 stays as it is when
    /// -10 would pass int.MinValue.
    /// </summary>
    [Theory]
    [InlineData("金条,Mineral,3,1;", "金条,Mineral,5,1;", "金条,Mineral,8,1;")]
    [InlineData("金条,Mineral,3,1;", "金条,Mineral,-3,1;", "")]
    [InlineData("金条,Mineral,3,1;", "金条,Mineral,-5,1;", "")]
    [InlineData("", "书页,Mineral,-2,1;", "书页,Mineral,-2,1;")]
    [InlineData("书页,Mineral,-2,1;", "书页,Mineral,5,1;", "书页,Mineral,3,1;")]
    [InlineData("血药,Consume,1,60;", "血药,Consume,1,1;", "血药,Consume,2,60;")]
    [InlineData("火球,Skill,1,2;", "火球,Skill,1,1;", "火球,Skill,1,2;火球,Skill,1,1;")]
    [InlineData("", "火球,Skill,1,1;火球,Skill,2,1;", "火球,Skill,3,1;")]
    [InlineData("血药,Consume,2147483642,1;", "血药,Consume,10,1;血药,Consume,5,1;", "血药,Consume,2147483647,1;")]
    [InlineData("书页,Mineral,-2147483640,1;", "书页,Mineral,-10,1;", "书页,Mineral,-2147483640,1;")]
    public void ChangesMergeIntoTheStacks(string before, string changes, string after)
    {
        var stacks = RecordList.Read<Bag_Consumables_VO>(before);
        ConsumableStacks.Merge(stacks, RecordList.Read<Bag_Consumables_VO>(changes));
        Assert.Equal(after, RecordList.Write(stacks));
    }

    [Fact]
    public void EveryRoadLeavesOutABookThatNoSkillTeaches()
    {
        using var world = new ItemWorld();
        var errors = new List<string>();
        void Written(LogLine line) => errors.AddRange(line.IsError ? [line.Text] : []);
        Log.Written += Written;
        try
        {
            Addition.DropBag("无字天书", 1, Addition.BookStack);
            Assert.False(PendingDrops.Add(SumSave.BattleDrops, "无字天书", PendingConsumables.Book));
            Assert.True(PendingDrops.Add(SumSave.BattleDrops, "火球术", PendingConsumables.Book));
        }
        finally
        {
            // The event outlives this test, so the handler is taken off even when an assertion
            // fails.
            Log.Written -= Written;
        }

        // One error for each refused road; the third call uses a known title and is kept under the
        // skill's name.
        Assert.Equal(2, errors.Count);
        Assert.Equal(("", "火球,Skill,1,1;"), (RecordList.Write(SumSave.UserConsumables), RecordList.Write(SumSave.BattleDrops)));
    }

    [Fact]
    public void AGainIsRefusedWhenItsStackAndWhatWaitsForItWouldPassTheLimit()
    {
        using var game = new GameDriver().NewPlayer().GiveStacks(int.MaxValue - 10, "金条");
        // The stack has room for 10 and 6 are now waiting, so just 4 more fit: 5 is refused below
        // although the stack alone could take it.
        Assert.True(PendingDrops.Add(SumSave.BattleDrops, "金条", PendingConsumables.Mineral, 6));

        Assert.False(PendingConsumables.Fits(Addition.Stack("金条", 5, Addition.MineralStack), Addition.Stack("书页", 1, Addition.MineralStack)));
        Addition.DropBag("金条", 5, Addition.MineralStack);
        Assert.True(PendingConsumables.Fits(Addition.Stack("金条", 4, Addition.MineralStack), Addition.Stack("金条", -1, Addition.MineralStack)));
        Addition.DropBag("金条", 4, Addition.MineralStack);
        game.Do(BattleSettlement.Settlement);
        game.Relogin();

        // The refused 5 left no trace: 6 from the battle and 4 from the queue fill the stack
        // exactly.
        Assert.Equal(int.MaxValue, Materials.Count("金条"));
    }

    [StoreTheory]
    public void QueuedChangesAreStoredOnceWhicheverNameABookCameUnder(StoreKind kind)
    {
        using var world = new ItemWorld(kind);
        Addition.DropBag("书页", 10, Addition.MineralStack);
        Addition.DropBag("书页", -4, Addition.MineralStack);
        Addition.DropBag("", 1, Addition.MineralStack);
        foreach (var name in new[] { "火球术", "火球术", "火球" }) Addition.DropBag(name, 1, Addition.BookStack);
        Addition.DropBag("火球", 1, Addition.BookStack, antoUse: SkillBooks.Elite);
        Addition.Obtain_Consumables("血药", 2, SumSave.UserConsumables);
        Addition.Obtain_Consumables("血药", 3, SumSave.UserConsumables);
        world.Send(NotiList.RefreshConsumables);
        // The second refresh must find the queue empty, or the amounts would be added twice.
        world.Send(NotiList.RefreshConsumables);

        world.Restart();
        // 10 - 4 leaves 6 pages, the nameless change leaves nothing, three books under two names
        // make one stack, the elite book keeps its own, and 2 + 3 makes 5 potions.
        Assert.Equal("书页,Mineral,6,1;火球,Skill,3,1;火球,Skill,1,2;血药,Consume,5,1;", RecordList.Write(SumSave.CrtAllConsumables));

        world.Send(NotiList.SaleOnlyConsume, SumSave.CrtAllConsumables[1]);
        world.Restart();
        Assert.Equal([6, 1, 5], SumSave.CrtAllConsumables.Select(stack => stack.Number));
    }
}
