/*
 * Exercises the two database helpers directly, below the level of the game's screens. The first
 * test moves a local SQLite file from no password to one password and then to another, using the
 * game's settings to supply each. The second checks that a batch in an in-memory database is all
 * or nothing. The last creates an empty server database and runs plain texts, a procedure,
 * transactions and cached parameters against it, each later step relying on the rows left by the
 * earlier ones.
 */
using System.Data;
using Microsoft.Data.Sqlite;
using MySqlConnector;

namespace Quorilane.Tests;

public class LocalDatabaseTests
{
    [Fact]
    public void AFilePutUnderThePasswordOpensOnlyWithIt()
    {
        using var game = new GameDriver();
        // The quote in the password would break a key statement that pasted it in without
        // escaping.
        UsePassword("o'k");
        var file = $"Data Source={BaseProxy.FilePath}";
        var notes = DbAccess.Table("notes");
        using (var plain = new DbAccess(file, ""))
        {
            plain.CreateTable(notes, ["text"], ["TEXT"]);
            plain.InsertInto(notes, ["secret"]);
        }

        // Puts the configured password on the plain file. The file must open without one for this,
        // which is why the same call returns false when repeated below.
        Assert.True(DbAccess.OpenDBPassWord(file, ""));
        Assert.DoesNotContain("secret", File.ReadAllText(BaseProxy.FilePath));
        Assert.Throws<SqliteException>(() => new DbAccess(file, ""));
        Assert.False(DbAccess.OpenDBPassWord(file, ""));

        // While this is unset, the bare connection string is refused. Once it is 1 the same call
        // opens the file, provided the configured password is the one the file is under.
        Preferences.SetInt(DbAccess.dbPassword, 1);
        UsePassword("new");
        Assert.Throws<SqliteException>(() => new DbAccess(file, ""));
        // The old password travels in the connection string and the configured one replaces it, so
        // "o'k" gives way to "new" and the row written at the start is still readable.
        Assert.True(DbAccess.OpenDBPassWord(file + ";Password=o'k", ""));
        using var locked = new DbAccess(file, "");
        Assert.Equal("secret", locked.ReadFullTable(notes)[0].Text("text"));

        void UsePassword(string password)
        {
            new GameConfig { LocalDatabasePassword = password }.Save(game.Store.Folder);
            game.Restart();
        }
    }

    [Fact]
    public void ABatchIsStoredWholeOrNotAtAll()
    {
        // An in-memory database lasts only as long as its connection, so all steps share this one.
        using var local = new DbAccess("Data Source=:memory:");
        local.CreateTable(DbAccess.Table("skills"), ["Maguid", "ExpLv", "Exp"], ["TEXT PRIMARY KEY", "INT", "INT"]);
        local.InsertIntos(new() { ["skills"] = new() { [0] = ["a", "1", "0"] } });
        // The first row, "b", is valid and the second repeats the key "a". The single row found at
        // the end shows that "b" was taken back with it.
        Assert.Throws<SqliteException>(() => local.InsertIntos(new() { ["skills"] = new() { [0] = ["b", "1", "0"], [1] = ["a", "1", "0"] } }));

        local.OpenTrans();
        // For an update the key comes last: "3" and "40" go to ExpLv and Exp of the row whose
        // Maguid is "a".
        local.UpdateIntos(new() { ["skills"] = new() { [0] = ["3", "40", "a"] } });
        local.CloseTrans();
        var row = Assert.Single(local.ReadFullTable(DbAccess.Table("skills")));
        Assert.Equal((3, 40), (row.Int("ExpLv"), row.Int("Exp")));
    }

    [ServerFact]
    public void TheHelperRunsTextsProceduresAndTransactionsOnAServer()
    {
        var config = ScratchServer.ConfigFor(ScratchServer.CreateEmpty());
        var server = $"Server={config.Server};Port={config.Port};User={config.User};Password={config.Password};Database={config.Database}";
        const string insert = "INSERT INTO notes VALUES (@id)";
        MySqlHelper.ExecuteNonQuery(server, CommandType.Text, "CREATE TABLE notes (id INT PRIMARY KEY)");
        // The procedure ignores its three inputs and always counts notes, so what is checked is
        // the passing of parameters and the reading of the output one.
        MySqlHelper.ExecuteNonQuery(server, CommandType.Text,
            "CREATE PROCEDURE tally(TableName VARCHAR(20), CountColumn VARCHAR(20), WhereSql VARCHAR(250), OUT RecordCount INT) SELECT COUNT(*) INTO RecordCount FROM notes");

        Assert.True(MySqlHelper.ExecuteTransaction(server, CommandType.Text, [insert, insert], [Id(1), Id(2)]));
        // Id 3 would fit, but id 1 is already stored. The whole transaction must go, which the
        // count of 2 and the empty reader for id 3 confirm.
        Assert.False(MySqlHelper.ExecuteTransaction(server, CommandType.Text, [insert, insert], [Id(3), Id(1)]));
        // This overload takes the command type first and answers a duplicate key with false, not
        // with an exception.
        Assert.False(MySqlHelper.ExecuteNonQuery(CommandType.Text, server, insert, Id(1)));

        var counting = MySqlHelper.GetCountParm("notes", "id", "");
        MySqlHelper.ExecuteNonQuery(server, CommandType.StoredProcedure, "tally", counting);
        Assert.Equal(2, counting[^1].Value);

        MySqlHelper.CacheParameters("second", Id(2));
        const string select = "SELECT id FROM notes WHERE id = @id";
        Assert.Equal(2, MySqlHelper.ExecuteScalar(server, CommandType.Text, select, MySqlHelper.GetCachedParameters("second")!));
        Assert.Equal(1, MySqlHelper.GetDataSet(server, select, Id(1)).Tables[0].Rows[0][0]);
        using var reader = MySqlHelper.ExecuteReader(server, CommandType.Text, select, Id(3));
        Assert.False(reader.Read());

        static MySqlParameter[] Id(int id) => [MySqlHelper.CreateInParam("@id", MySqlDbType.Int32, 4, id)];
    }
}
