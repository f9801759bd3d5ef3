namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Stores the wing's wearer and stats, deletes the wing it has just devoured, and has the heroes' stats recomputed.</summary>
    public void RefreshWing(WingVO wing)
    {
        using (Connect())
        {
            MysqlDb.Update(Schema.Wing, Where.Is("id", wing.id), ("heroid", wing.heroid), ("attributevalue", wing.attributevalue));
            if (wing.Hit_Point_Backstab > 0)
                MysqlDb.Delete(Schema.Wing, Where.Is("id", wing.Hit_Point_Backstab));
            wing.Hit_Point_Backstab = 0;
        }
        SendNotification(NotiList.Refresh);
    }

    /// <summary>Adds a wing. The whole list is read again, so that the new wing has its id.</summary>
    public void CrateWing(WingVO wing)
    {
        using var _ = Connect();
        MysqlDb.InsertInto(Schema.Wing, wing.SetMySqlInstaceString());
        ReadWing();
    }

    /// <summary>Gives a gift code's wing, which has no devoured stats.</summary>
    public void OpenWing(int kind)
    {
        var name = kind == (int)WingList.月神羽翼 ? WingList.月神羽翼 : WingList.流光羽;
        var blank = WingAttributes.Write(new int[WingAttributes.Length]);
        CrateWing(new WingVO { uid = PlayerUid, heroid = PlayerUid, name = $"{name}", type = kind, attributevalue = blank });
        AlertDec.Show("开启翅膀成功");
    }
}
