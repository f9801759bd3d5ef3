namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Stores new gems. An empty stack of raw stones is nothing to hold.</summary>
    public void CrateGems(List<Gem_VO> gems)
    {
        using var _ = Connect();
        foreach (var gem in gems.Where(gem => !GemCrafts.IsSpent(gem)))
        {
            MysqlDb.InsertInto(Schema.UserGem, gem.FillMySqlite());
            SumSave.CrtGems.Add(gem);
        }
    }

    /// <summary>Stores the gems' owners, levels and counts, and has the heroes' stats recomputed. A stack of raw stones that ran out is gone.</summary>
    public void RefreshGems(List<Gem_VO> gems)
    {
        using (Connect())
        {
            foreach (var gem in gems)
            {
                if (GemCrafts.IsSpent(gem))
                {
                    MysqlDb.Delete(Schema.UserGem, "uid", gem.uid);
                    SumSave.CrtGems.Remove(gem);
                }
                else
                {
                    MysqlDb.UpdateInto(Schema.UserGem, gem.GetUpdateCharacter(), gem.SetUptadeString(), "uid", gem.uid);
                }
            }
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
