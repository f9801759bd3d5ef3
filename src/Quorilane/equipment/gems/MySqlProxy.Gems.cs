namespace Quorilane;

public partial class MySqlProxy
{
    public void CrateGems(List<Gem_VO> gems)
    {
        using var _ = Connect();
        foreach (var gem in gems)
            MysqlDb.InsertInto(Schema.UserGem, gem.FillMySqlite());
        SumSave.CrtGems.AddRange(gems);
    }

    /// <summary>Stores the gems' owners, levels and counts, and has the heroes' stats recomputed.</summary>
    public void RefreshGems(List<Gem_VO> gems)
    {
        using (Connect())
        {
            foreach (var gem in gems)
                MysqlDb.UpdateInto(Schema.UserGem, gem.GetUpdateCharacter(), gem.SetUptadeString(), "uid", gem.uid);
        }
        SendNotification(NotiList.Refresh);
    }

    /// <summary>Removes the gem. The sender pays for it.</summary>
    public void SaleGemOnlyEquip(Gem_VO gem)
    {
        using var _ = Connect();
        MysqlDb.Delete(Schema.UserGem, "uid", gem.uid);
        SumSave.CrtGems.Remove(gem);
    }
}
