/*
 * Runs the jeweller's and the couturier's, each with one card that strengthens under the lower
 * gold cap of AtSpecialist. The service is made without a GuideCredit, so work done here doesn't
 * count for the blacksmith's guide task.
 */
namespace Quorilane;

/// <summary>A smith with a single service.</summary>
public abstract class SpecialistPanel(BtnType type, Strengthening rules) : SmithPanel
{
    protected static Node Undercut() => Kit.Help($"+{Strengthening.MedalLevel}以后,这里的金币上限比铁匠铺低。");

    protected override void Setup()
    {
        base.Setup();
        // Relies on both layouts naming their card strengthen.
        Bind("Bg/strengthen", () => Realization.Open($"{type}", new StrengthenService("放入强化装备", rules.AtSpecialist)));
    }
}

public class JewelryPanels() : SpecialistPanel(BtnType.强化首饰, Strengthening.Jewellery), ILayout
{
    public static Node Layout() => Shop("首饰店", "jeweller", JewelleryService("strengthen"), Undercut());
}

public class CouturePanels() : SpecialistPanel(BtnType.强化服饰, Strengthening.Clothing), ILayout
{
    public static Node Layout() => Shop("裁缝铺", "tailor", ClothingService("strengthen"), Undercut());
}
