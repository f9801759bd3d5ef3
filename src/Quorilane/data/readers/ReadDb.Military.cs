/*
 * Fills the records of military exploits, with their tasks, store and extracts, and those of
 * treasures. Rows are copied field by field, without parsing. Treasures come in two shapes that
 * share one record type, so a flag sends the row to one of two private readers.
 */
namespace Quorilane;

public static partial class ReadDb
{
    public static MilitaryExploitsVO Read(DbRow row, MilitaryExploitsVO record)
    {
        record.uid = row.Text("uid");
        record.task_need = row.Text("task_need");
        record.taskTime = row.Text("taskTime");
        record.lv = row.Int("lv");
        record.taskMaxNumber = row.Int("taskMaxNumber");
        record.taskNumber = row.Int("taskNumber");
        return record;
    }

    public static usermilitaryexploitstaskVO Read(DbRow row, usermilitaryexploitstaskVO record)
    {
        // The row's id becomes index; the other columns keep their names.
        record.index = row.Int("id");
        record.TaskLv = row.Int("TaskLv");
        record.rewardexp = row.Int("rewardexp");
        record.rewardnumber = row.Int("rewardnumber");
        record.complete = row.Int("complete");
        record.target = row.Text("target");
        record.rewardgoods = row.Text("rewardgoods");
        record.stateuid = row.Text("stateuid");
        return record;
    }

    public static MilitaryExploitsStoreVO Read(DbRow row, MilitaryExploitsStoreVO record)
    {
        record.storetype = row.Int("storetype");
        record.storeGoods = row.Int("storeGoods");
        record.storePrice = row.Int("storePrice");
        record.storeneedLv = row.Int("storeneedLv");
        record.storename = row.Text("storename");
        return record;
    }

    public static MilitaryExploitsExtractVO Read(DbRow row, MilitaryExploitsExtractVO record)
    {
        record.probability = row.Int("probability");
        record.type = row.Int("type");
        record.number = row.Int("number");
        record.name = row.Text("name");
        return record;
    }

    /// <summary>A treasure of the catalogue when <paramref name="basevalue"/> is set, else one that the player owns.</summary>
    public static UserExtractVO Read(DbRow row, UserExtractVO record, bool basevalue) =>
        basevalue ? ReadCatalogueTreasure(row, record) : ReadOwnedTreasure(row, record);

    /// <summary>
    /// The catalogue's side: what a treasure is and the level it needs. herouid, uid, lv and exp
    /// are left as they were.
    /// </summary>
    static UserExtractVO ReadCatalogueTreasure(DbRow row, UserExtractVO record)
    {
        record.name = row.Text("name");
        record.dec = row.Text("dec");
        record.type = row.Int("type");
        record.needLv = row.Int("needLv");
        return record;
    }

    /// <summary>
    /// The player's side. dec, type and needLv are not read here, so a caller that needs them must
    /// take them from the catalogue's record.
    /// </summary>
    static UserExtractVO ReadOwnedTreasure(DbRow row, UserExtractVO record)
    {
        record.herouid = row.Text("herouid");
        record.uid = row.Text("uid");
        // Both readers fill name, here from extractname and in the catalogue from name. Passing
        // the wrong flag therefore asks the row for columns of the other shape.
        record.name = row.Text("extractname");
        record.lv = row.Int("extractlv");
        record.exp = row.Int("extractExp");
        return record;
    }
}
