namespace Quorilane;

public static partial class CrateStditems
{
    /// <summary>New equipment by its template's key. The bag fills in the icon and base values when it stores the item.</summary>
    public static Bag_Base_VO CrateStditem(string name, int quality, bool boss) => CrateStditem(name, TemplateOf(name), quality, boss);

    /// <summary>The template that equipment of that key copies, if there is one.</summary>
    public static StditemsVO? TemplateOf(string name) => SumSave.AllDbStditems.FindLast(row => row.show_name == name);

    public static Bag_Base_VO CrateStditem(string name, StditemsVO? template, int quality, bool boss)
    {
        var item = new Bag_Base_VO { HeroUid = SumSave.UserBase.uid, show_name = name, Quality = quality };
        if (template != null)
            (item.Name, item.Shape, item.Reserved, item.StdMode) = (template.Name, template.Shape, template.Reserved, template.StdMode);

        for (var left = AttributeRolls(quality, item.Reserved, item.Shape, item.StdMode); left > 0; left--) RollAttribute(item);
        if (item.Shape < 3) return item;

        var bossPrize = boss && quality >= 7;
        item.OverLap = bossPrize ? ItemState.UnappraisedFromBoss : ItemState.Unappraised;
        if (bossPrize && item.StdMode == "Necklace") item.Anicount = RollLuck();
        return item;
    }

    /// <summary>Makes the draws that <see cref="CrateStditem"/> would make, and builds nothing: for a piece that is turned away, so that every later roll stays as it was.</summary>
    public static void ForgoStditem(StditemsVO? template, int quality, bool boss)
    {
        var (reserved, shape, stdMode) = template == null ? (0, 0, "") : (template.Reserved, template.Shape, template.StdMode);
        for (var left = AttributeRolls(quality, reserved, shape, stdMode); left > 0; left--) Dice.Between(1, 10);
        if (shape >= 3 && boss && quality >= 7 && stdMode == "Necklace") RollLuck();
    }

    static int AttributeRolls(int quality, int reserved, int shape, string stdMode)
    {
        if (quality < 2) return 0;
        var rolls = reserved == 1 && shape >= 6 ? 3 * quality + shape + 37 : quality - 1;
        return stdMode is "Weapon" or "Clothes" ? 2 * rolls : rolls;
    }

    // Attributes are write-once, so more rolls reach more attributes but never lift one above 1.
    static void RollAttribute(Bag_Base_VO item)
    {
        switch (Dice.Between(1, 10))
        {
            case 1: item.Ac++; break;
            case 2: item.Ac2++; break;
            case 3: item.Mac++; break;
            case 4: item.Mac2++; break;
            case 5: item.Dc++; break;
            case 6: item.Dc2++; break;
            case 7: item.Sc++; break;
            case 8: item.Sc2++; break;
            case 9: item.Mc++; break;
            default: item.Mc2++; break;
        }
    }

    static int RollLuck()
    {
        if (Dice.Between(0, 89) != 0) return 0;
        return Dice.Between(0, 999) == 0 ? 2 : 1;
    }
}
