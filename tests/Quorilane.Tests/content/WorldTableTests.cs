/*
 * Checks drop tables, sub-area lists and boss strength against each other, using the catalogue
 * that xUnit builds once and shares among the tests of this class.
 */
namespace Quorilane.Tests;

public sealed class WorldTableTests(StoredCatalogue world) : IClassFixture<StoredCatalogue>
{
    /// <summary>
    /// The last two rows differ from a real name by only a dot or a trailing space, and get the
    /// single line "1/1 金币 10" instead of that monster's drops.
    /// </summary>
    [Theory]
    [InlineData("鸡", 19, "1/10 乌木剑")]
    [InlineData("半兽统领", 4, "1/1 金币 3000")]
    [InlineData("虹魔教主", 49, "1/49 绿色项链")]
    [InlineData("真·尸王", 52, "1/10 天魔神甲")]
    [InlineData("真.尸王", 1, "1/1 金币 10")]
    [InlineData("鸡 ", 1, "1/1 金币 10")]
    public void AMonsterFindsItsDropsByItsExactName(string monster, int lines, string first)
    {
        string[] drops = Config_Battle_VO.ConfigBattle(monster);
        Assert.Equal((lines, first), (drops.Length, drops[0]));
    }

    [Fact]
    public void TheSubAreaListFollowsTheScene()
    {
        // The reference is taken once, so Map has to refill this same list. Scene 16 comes twice
        // to show that a second call does not append, and scene 0 must empty it.
        var list = BattleMapList.List;
        foreach (var (scene, count, last) in new[] { (11, 9, "世外桃源"), (16, 11, "火龙神殿"), (16, 11, "火龙神殿"), (0, 0, null) })
        {
            SumSave.LoadScene = scene;
            BattleMapList.Map();
            Assert.Equal((count, last), (list.Count, list.LastOrDefault()));
        }
    }

    [Fact]
    public void EachMapIsHarderAndPaysBetterThanTheOneBefore()
    {
        // First throws if a map has no boss. Zipping the list with itself shifted by one compares
        // maps 1 and 2 up to 15 and 16.
        var maps = Enumerable.Range(1, 16).Select(map => world.Monsters.First(monster => monster.Race == BattleScene.BossRace(map))).ToList();
        foreach (var (before, boss) in maps.Zip(maps.Skip(1)))
            Assert.True(boss.HP > before.HP && boss.Dcmax > before.Dcmax && boss.Exp > before.Exp, $"{boss.Name} is no step up from {before.Name}");
    }

    [Fact]
    public void TheFirstMapEquipsEveryProfession()
    {
        var dropped = Config_Battle_VO.ConfigBattle("鸡").Select(StoredCatalogue.Dropped).ToHashSet();
        foreach (var attack in new Func<StditemsVO, int>[] { item => item.Dc2, item => item.Mc2, item => item.Sc2 })
        {
            var slots = world.Equipment.Where(item => dropped.Contains(item.Looks) && attack(item) > 0).Select(item => item.StdMode).ToHashSet();
            // The five slots are a minimum; further slots among the drops do not fail the test.
            Assert.Superset(new HashSet<string> { "Weapon", "Clothes", "Necklace", "Pants", "Ring" }, slots);
        }
    }
}
