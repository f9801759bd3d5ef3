namespace Quorilane;

/// <summary>
/// The base of every proxy. An operation opens a slot for its own length, and may run inside another:
/// <code>
/// using var _ = Connect();
/// foreach (var row in MysqlDb.Select(Schema.Wing, "uid", PlayerUid)) ...
/// </code>
/// </summary>
public class BaseProxy : Proxy
{
    public new const string NAME = "BaseProxy";
    public const string Verification = "Verification";

    /// <summary>A local data file that is not the store: the game deletes it on purpose.</summary>
    public const string dbName = "data.db";

    MysqlDbAccess? perOperation;
    MysqlDbAccess? kept;
    int opens;

    public BaseProxy() => ProxyName = NAME;

    public static string FilePath => Path.Combine(GameStore.Current.Folder, dbName);

    /// <summary>The logged-in player's user id.</summary>
    protected static string PlayerUid => SumSave.UserBase.uid;

    /// <summary>The per-operation slot, open within <see cref="Connect"/>.</summary>
    protected MysqlDbAccess MysqlDb => perOperation ?? throw new InvalidOperationException($"{ProxyName} ran a statement outside Connect().");

    /// <summary>The kept slot, which opens on first use and stays open.</summary>
    protected MysqlDbAccess db => kept ??= new MysqlDbAccess(GameStore.Current);

    public static string GetStr(object? o) => ValueText.Of(o);

    /// <summary>The text in which a whole list of records is stored in one column.</summary>
    public static string Instance_Wirte<T>(IEnumerable<T> all_list) where T : BaseVO => RecordList.Write(all_list);

    /// <summary>Loads or reloads the proxy's state.</summary>
    public virtual void UpdateData()
    {
    }

    public void OpenMySqlDB()
    {
        perOperation ??= new MysqlDbAccess(GameStore.Current);
        opens++;
    }

    /// <summary>Only the outermost close closes.</summary>
    public void CloseMySqlDB()
    {
        if (opens == 0 || --opens > 0)
            return;
        MysqlDb.CloseSqlConnection();
        perOperation = null;
    }

    public void OpenDB() => _ = db;

    /// <summary>Ends an operation on the kept slot, which stays open.</summary>
    public void CloseDB()
    {
    }

    /// <summary>Stores one of the player's balances and has its counter redrawn.</summary>
    protected void StoreCurrency(string column, object balance, CurrencyEnum counter)
    {
        using (Connect())
            MysqlDb.Update(Schema.UserBase, Where.Is("uid", PlayerUid), (column, balance));
        MenuPanel.Refresh(counter);
    }

    /// <summary>Opens <see cref="MysqlDb"/> until the returned scope is disposed.</summary>
    protected OperationScope Connect()
    {
        OpenMySqlDB();
        return new OperationScope(this);
    }

    protected readonly struct OperationScope(BaseProxy proxy) : IDisposable
    {
        public void Dispose() => proxy.CloseMySqlDB();
    }
}
