namespace Quorilane;

public partial class MySqlProxy
{
    const string GemTable = "user_gem";

    public void CrateGems(List<Gem_VO> gems)
    {
        using var _ = Connect();
        foreach (var gem in gems)
            MysqlDb.InsertInto(GemTable, gem.FillMySqlite());
        SumSave.CrtGems.AddRange(gems);
    }
}
