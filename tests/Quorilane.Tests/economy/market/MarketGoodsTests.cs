/*
 * Builds a bag stack for each potion, mineral and listed material name and checks that the
 * market's rule accepts it, even where Mineral is not the kind of those goods.
 */
namespace Quorilane.Tests;

public class MarketGoodsTests
{
    [Fact]
    public void EveryPotionAndMaterialOfTheGameCanBeListed()
    {
        using var game = new GameDriver().NewPlayer();
        string[] names =
        [
            .. SumSave.AllDbStditems.Where(item => item.StdMode is "Consume" or "Mineral").Select(item => item.show_name),
            .. Enum.GetNames<ZodiacBaseMaterial>(), .. Enum.GetNames<PetBaseMaterial>(), .. Enum.GetNames<SpecialMaterial>(),
        ];
        Assert.All(names, name => Assert.True(MarketRules.CanList(new Bag_Consumables_VO { Name = name, Number = 1, StdMode = "Mineral" }), name));
    }
}
