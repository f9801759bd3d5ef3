/*
 * Fills item records from rows: bag pages, worn lists, single items, consumables, rings, gems,
 * wings and suits. Three methods share Bag_Base_VO, so two carry names of their own: Base_Read and
 * Base_equip_Read put a whole stored list in base_value, while Read fills the fields of one item.
 * Ring and wing attributes pass through a checker as they are read; the other columns are copied
 * or cast.
 */
namespace Quorilane;

public static partial class ReadDb
{
    /// <summary>The record only carries the row: its <see cref="BaseVO.base_value"/> is a whole <see cref="RecordList"/>.</summary>
    public static Bag_Base_VO Base_Read(DbRow row, Bag_Base_VO record)
    {
        record.base_page = row.Int("page");
        record.base_value = row.Text("value");
        return record;
    }

    /// <summary>As <see cref="Base_Read"/>, for the list that one hero wears.</summary>
    public static Bag_Base_VO Base_equip_Read(DbRow row, Bag_Base_VO record)
    {
        // The column is heroid here, but HeroUid in Read below. base_page is not set, so it keeps
        // the record's earlier value.
        record.HeroUid = row.Text("heroid");
        record.base_value = row.Text("value");
        return record;
    }

    public static Bag_Base_VO Read(DbRow row, Bag_Base_VO record)
    {
        record.HeroUid = row.Text("HeroUid");
        record.uid = row.Text("uid");
        record.Name = row.Text("Name");
        record.Quality = row.Int("Quality");
        record.Anicount = row.Int("Anicount");
        // The cast does not check for a named member: a stored number that ItemState lacks is
        // carried on as it is.
        record.OverLap = (ItemState)row.Int("OverLap");
        record.StrengthenLv = row.Int("StrengthenLv");
        record.Ac = row.Int("Ac");
        record.Ac2 = row.Int("Ac2");
        record.Mac = row.Int("Mac");
        record.Mac2 = row.Int("Mac2");
        record.Dc = row.Int("Dc");
        record.Dc2 = row.Int("Dc2");
        record.Mc = row.Int("Mc");
        record.Mc2 = row.Int("Mc2");
        record.Sc = row.Int("Sc");
        record.Sc2 = row.Int("Sc2");
        return record;
    }

    public static Bag_Consumables_VO Read(DbRow row, Bag_Consumables_VO record)
    {
        record.uid = row.Text("uid");
        record.StdMode = row.Text("StdMode");
        record.Name = row.ValueText("Name");
        record.Number = row.Int("Number");
        record.AntoUse = row.Int("AntoUse");
        return record;
    }

    public static Animal_Ring_VO Read(DbRow row, Animal_Ring_VO record)
    {
        record.HeroID = row.Text("HeroID");
        record.uid = row.Text("uid");
        // row.Parsed hands the stored text to RingAffix.Checked, and the field gets what that
        // returns.
        record.Attribute = row.Parsed("Attribute", RingAffix.Checked);
        record.type = row.Int("type");
        record.lv = row.Int("lv");
        record.Pos = row.Int("Pos");
        record.InitialGrow = row.Int("InitialGrow");
        record.Damage = row.Int("Damage");
        record.OneValue = row.Int("OneValue");
        record.TwoValue = row.Int("TwoValue");
        record.OverLap = (ItemState)row.Int("OverLap");
        return record;
    }

    public static Gem_VO Read(DbRow row, Gem_VO record)
    {
        record.useruid = row.Text("useruid");
        record.herouid = row.Text("herouid");
        record.uid = row.Text("uid");
        record.name = row.Text("name");
        record.type = row.Int("type");
        record.lv = row.Int("lv");
        record.exp = row.Int("exp");
        record.index = row.Int("index");
        record.pos = row.Int("pos");
        return record;
    }

    public static WingVO Read(DbRow row, WingVO record)
    {
        record.id = row.Int("id");
        record.type = row.Int("type");
        record.uid = row.Text("uid");
        record.heroid = row.Text("heroid");
        record.name = row.Text("name");
        record.attributelist = row.Text("attributelist");
        // WingAttributes.Checked is given this text alone, not attributelist, so it cannot compare
        // the two.
        record.attributevalue = row.Parsed("attributevalue", WingAttributes.Checked);
        return record;
    }

    public static BagSuitVO Read(DbRow row, BagSuitVO record)
    {
        record.uid = row.Text("uid");
        // The column herouid fills heroid; for wings the column itself is called heroid.
        record.heroid = row.Text("herouid");
        record.type = row.Int("type");
        record.value = row.Int("value");
        record.equiptype = row.Int("equiptype");
        return record;
    }
}
