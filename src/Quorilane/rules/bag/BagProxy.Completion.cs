/*
 * Rebuilds an item's derived values from its template, its ring level and its suit row. Machining
 * runs when lists are loaded and when items enter the bag, and RefreshEquip repeats it for
 * "Special" items.
 */
namespace Quorilane;

public partial class BagProxy
{
    const int TopSpecialRingLevel = 9;

    /// <summary>Fills in everything that an item's stored text leaves out. Completing it again changes nothing.</summary>
    public static Bag_Base_VO Machining(Bag_Base_VO item)
    {
        // The template goes first because it sets the StdMode that the suit test below reads. Of
        // several rows with one name the last wins; without a match the item keeps its values.
        if (SumSave.AllDbStditems.FindLast(row => row.Name == item.Name) is { } template) CopyTemplate(item, template);
        SetSpecialRingEffect(item);
        if (item.StdMode != "Special" && item.uid != "" && SumSave.AllbagSuits.FindLast(row => row.heroid == item.uid) is { } suit)
            (item.SuitType, item.SuitValue, item.Suitequiptype) = (suit.type, suit.value, suit.equiptype);
        return item;
    }

    static void CopyTemplate(Bag_Base_VO item, StditemsVO template)
    {
        (item.Shape, item.StdMode, item.Reserved) = (template.Shape, template.StdMode, template.Reserved);
        (item.Price, item.Looks) = (template.Price, template.Looks);
        (item.baseAc, item.baseAc2) = (template.Ac, template.Ac2);
        (item.baseMac, item.baseMac2) = (template.Mac, template.Mac2);
        (item.baseDc, item.baseDc2) = (template.Dc, template.Dc2);
        (item.baseMc, item.baseMc2) = (template.Mc, template.Mc2);
        (item.baseSc, item.baseSc2) = (template.Sc, template.Sc2);
    }

    /// <summary>
    /// Values are assigned, not added, so a repeated run does not pile them up.
    /// </summary>
    static void SetSpecialRingEffect(Bag_Base_VO item)
    {
        var level = item.strengthenLv;
        // Level 9 still works: 麻痹戒指 gets 2 * 9 + 5 = 23 there and 0 from level 10, while its flat
        // attributes do not depend on the level.
        var works = level <= TopSpecialRingLevel;
        switch (item.Name)
        {
            case "麻痹戒指":
                (item.Sc2, item.Dc2, item.Mc2) = (1, 1, 1);
                item.paralysis = works ? 2 * level + 5 : 0;
                break;
            case "护身戒指":
                (item.Ac2, item.Mac2) = (5, 5);
                item.ProtectionLv = works ? level + 1 : 0;
                break;
            case "传送戒指":
                (item.Ac2, item.Mac2) = (5, 5);
                item.ReferenceNumber = works ? 2 * level + 10 : 0;
                break;
        }
    }
}
