/*
 * Checks that gem icons are tinted in the colours their names call for, both in the bag's gem list
 * and in the detail popup. The test gives a player one gem of each kind, opens the list through
 * the driver, and passes each cell's icon tint to AssertLooks, which compares it in HSV with Hues.
 */
using SkiaSharp;

namespace Quorilane.Tests;

public class GemLookTests
{
    /// <summary>The hues that each gem's name calls for, in degrees; a white crystal is pale instead.</summary>
    static readonly Dictionary<GemEquipNameList, (float From, float To)> Hues = new()
    {
        [GemEquipNameList.红宝石] = (-20, 15),
        [GemEquipNameList.蓝宝石] = (200, 225),
        [GemEquipNameList.祖母绿] = (95, 150),
        [GemEquipNameList.海蓝宝] = (185, 205),
        [GemEquipNameList.碧玺] = (160, 190),
        [GemEquipNameList.猫眼] = (40, 65),
        [GemEquipNameList.粉晶] = (300, 340),
        [GemEquipNameList.青金石] = (220, 245),
        [GemEquipNameList.梨晶] = (20, 45),
    };

    [Fact]
    public void EachGemInTheBagAndInItsDetailLooksItsName()
    {
        using var game = new GameDriver().NewPlayer();
        foreach (var kind in Enum.GetValues<GemEquipNameList>())
            game.GiveGem((int)kind, lv: (int)kind % 6 + 1, slot: (int)kind % 10 + 1);
        game.Open(Panels.Panel_Bag);
        game.Click("UpFunction/gem");

        var cells = game.All<BagGemItem>().Where(cell => cell.Data != null).ToList();
        Assert.Equal(10, cells.Count);
        Assert.All(cells, cell => AssertLooks((GemEquipNameList)cell.Data!.type, Tint(cell)));

        game.Click(cells.Single(cell => cell.Data!.type == (int)GemEquipNameList.蓝宝石));
        var detail = game.Find("GemEquipPopups").SelfAndDescendants(activeOnly: true).Select(node => node.Get<BagGemItem>()).Single(cell => cell != null);
        AssertLooks(GemEquipNameList.蓝宝石, Tint(detail!));
    }

    static SKColor Tint(BagGemItem cell) => cell.Node.Find("icon")!.Require<Image>().Tint;

    static void AssertLooks(GemEquipNameList kind, SKColor tint)
    {
        tint.ToHsv(out var hue, out var saturation, out _);
        // This return must come before the lookup below, because Hues has no entry for 白晶 and the
        // indexer would throw. Saturation runs from 0 to 100.
        if (kind == GemEquipNameList.白晶)
        {
            Assert.True(saturation < 20, $"{kind} is tinted {tint}");
            return;
        }
        var (from, to) = Hues[kind];
        // ToHsv gives a hue from 0 to 360, while the range of 红宝石 starts below zero. Its midpoint
        // is -2.5, so a hue of 350 exceeds 177.5 and becomes -10, which lies inside -20 to 15.
        var wrapped = hue > 180 + (from + to) / 2 ? hue - 360 : hue;
        Assert.True(saturation > 30 && wrapped >= from && wrapped <= to, $"{kind} is tinted {tint}, of hue {hue:0}");
    }
}
