/*
 * Writes treasures to the database: new ones are inserted, and changed ones overwrite the row with
 * their uid.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    public void CrateExtract(List<UserExtractVO> treasures)
    {
        using var _ = Connect();
        foreach (var treasure in treasures)
            MysqlDb.InsertInto(Schema.UserExtract, treasure.FillMySqlite());
    }

    public void UpdateExtract(List<UserExtractVO> treasures)
    {
        // The block form closes the connection before Refresh is sent, so its receivers do not run
        // inside it.
        using (Connect())
            foreach (var treasure in treasures)
                MysqlDb.UpdateInto(Schema.UserExtract, treasure.GetMySqlUpdateCharacter(), treasure.SetMySqlInstaceString(), "uid", treasure.uid);
        SendNotification(NotiList.Refresh);
    }
}
