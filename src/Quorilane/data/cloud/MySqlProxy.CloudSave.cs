namespace Quorilane;

// Both directions run within one tick, and so are stored whole or not at all.
public partial class MySqlProxy
{
    /// <summary>The upload: rewrites the player's rows from memory. A list that was never loaded keeps its rows.</summary>
    public void SetFile()
    {
        using var _ = Connect();
        foreach (var table in SaveTable.All)
            Rewrite(table);
        var player = SumSave.UserBase;
        if (!MysqlDb.InsertIfMissing(Schema.UserBase, player.SetMySqlInstaceString(), "uid"))
            MysqlDb.UpdateInto(Schema.UserBase, player.GetMySqlUpdateCharacter(), player.SetMySqlUptadeString(), "uid", player.uid);
    }

    /// <summary>The download, for an account whose console row an operator has opened. A refusal loads nothing.</summary>
    public void GetFile(string uid)
    {
        using var _ = Connect();
        if (MysqlDb.Select(Schema.UserConsole, "uid", uid).Last?.Int("Download") == 1 && MysqlDb.SelectCount(Schema.UserBase, Where.Is("uid", uid)) > 0)
            OpenDownload(uid);
        else
            AlertDec.Show("未开通下载权限");
    }

    public void FileSignIn()
    {
        using var _ = Connect();
        var signIn = SumSave.UserSignIn;
        if (!MysqlDb.InsertIfMissing(Schema.UserSignInInfo, signIn.SetMySqlInstaceString()))
            MysqlDb.UpdateInto(Schema.UserSignInInfo, signIn.GetUpdateCharacter(), signIn.SetUptadeString(), SaveTable.Owner, PlayerUid);
    }

    void OpenDownload(string uid)
    {
        // The download rewrites the account's rows, so a window that plays it must not go on over them. Taking the account
        // waits for that window's tick, so every row is read as it left them.
        GameStore.Current.TakeOver(uid);
        SumSave.UserBase = ReadDb.Read(MysqlDb.Select(Schema.UserBase, "uid", uid)[^1], new UserBaseVO());
        foreach (var table in SaveTable.All)
            table.Load(MysqlDb.Select(table.Table, SaveTable.Owner, PlayerUid));
        SetFile();
    }

    void Rewrite(SaveTable table)
    {
        if (table.Records() is not { } records)
            return;
        MysqlDb.Delete(table.Table, SaveTable.Owner, PlayerUid);
        foreach (var record in records)
            MysqlDb.InsertInto(table.Table, record.FillMySqlite());
    }
}
