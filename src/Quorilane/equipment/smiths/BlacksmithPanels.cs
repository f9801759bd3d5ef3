/*
 * Lists the blacksmith's services as cards and opens the shared workbench on the one clicked.
 * Layout names each card and Setup binds a service under the same name, so the two must be changed
 * together.
 */
namespace Quorilane;

/// <summary>
/// The names appear as titles on the workbench and on some cards, so renaming a member changes what
/// the player reads.
/// </summary>
public enum BtnType { 强化装备 = 1, 幸运祝福, 鉴定装备, 强化服饰, 强化首饰 }

public class BlacksmithPanels : SmithPanel, ILayout
{
    public static Node Layout() => Shop("铁匠铺", "weapons", Column("btnlist",
        Service("strengthen", $"{BtnType.强化装备}", "武器", Strengthening.Weapons),
        Service("lucky", PictureKeys.Item("祝福水"), $"{BtnType.幸运祝福}", $"用祝福水提升武器的幸运,最高+{Blessing.TopLuck}"),
        Service("Suit", "ui/search", $"{BtnType.鉴定装备}", "揭开未鉴定装备的特效和套装"),
        ClothingService("StrengthenClothe"),
        JewelleryService("StrengthenJewlery")).Gap(12));

    /// <summary>
    /// Static so that the services can report without holding the panel.
    /// </summary>
    public static void CheckGuideTask() => Guide.Report(GuideTask.PayBlacksmith);

    protected override void Setup()
    {
        base.Setup();
        // Weapons and jewellery count for the guide once paid for, clothing only when the attempt
        // succeeds.
        Offer("strengthen", BtnType.强化装备, new StrengthenService("放入强化武器", Strengthening.Weapons, GuideCredit.OnPayment));
        Offer("lucky", BtnType.幸运祝福, new BlessingService());
        Offer("Suit", BtnType.鉴定装备, new AppraisalService());
        Offer("StrengthenClothe", BtnType.强化服饰, new StrengthenService("放入待强化服饰", Strengthening.Clothing, GuideCredit.OnSuccess));
        Offer("StrengthenJewlery", BtnType.强化首饰, new StrengthenService("放入待强化首饰", Strengthening.Jewellery, GuideCredit.OnPayment));
    }

    /// <summary>
    /// The path starts with Bg/btnlist because Layout nests its named column inside the one that
    /// Shop builds.
    /// </summary>
    void Offer(string button, BtnType type, SmithService service) => Bind($"Bg/btnlist/{button}", () => Realization.Open($"{type}", service));
}
