/*
 * Runs statements straight against a scratch store and checks values, comparisons, ids, row order,
 * row counts and refusals. Tests that take a StoreKind hold each kind they are given to the same
 * answers; the others use the embedded store alone. Each test makes and disposes its own store, so
 * its rows and ids owe nothing to another test.
 */
namespace Quorilane.Tests;

public class StatementTests
{
    [StoreTheory]
    public void ValuesComeBackWholeAndAreComparedExactly(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var db = world.Db;
        const string hostile = "剑'); DROP TABLE `wing`; -- \\ \" @p1 😀";
        const string name = "剑'\\\" @p1 😀";
        // A double cannot hold long.MaxValue - 1 exactly, so a detour through one would show in
        // Exp below.
        db.InsertInto(Schema.UserBaseHero, ["0", "abc", "h1", name, 1, 2, long.MaxValue - 1, 0, 0]);
        db.InsertInto(Schema.UserBaseHero, [0, "abc", "h2", null, 1, 2, 0, 0, 0]);
        db.InsertInto(Schema.UserBase, [0, "abc", 0, 0, 0, 123_456_789.5, 0, hostile, 0, 0]);

        // An operator's collation that ignores letter case and trailing blanks changes no comparison of the game's.
        if (kind == StoreKind.Server)
            db.Execute($"ALTER TABLE {Schema.UserBaseHero} CONVERT TO CHARACTER SET utf8mb4 COLLATE utf8mb4_unicode_ci");

        // Column names match in either letter case, unlike values: USEUID finds both rows here,
        // while "ABC" finds none below.
        var heroes = db.Select(Schema.UserBaseHero, "USEUID", "abc");
        Assert.Equal([name, ""], heroes.Select(row => row.Text("name")));
        Assert.Equal(long.MaxValue - 1, heroes[0].Long("Exp"));
        Assert.Equal((123_456_789.5, hostile), (db.ReadFullTable(Schema.UserBase)[0].Double("VIPDiamonds"), db.ReadFullTable(Schema.UserBase)[0].Text("MemberTime")));
        Assert.Empty(db.Select(Schema.UserBaseHero, "useuid", "ABC"));
        Assert.Empty(db.Select(Schema.UserBaseHero, "useuid", "abc "));
        Assert.Equal(2, db.SelectCount(Schema.UserBaseHero, Where.Is("useuid", "<>", "ABC")));
        Assert.Equal(0, db.Delete(Schema.UserBaseHero, ["HeroId", "useuid"], ["H1", "Abc"]));
        Assert.ThrowsAny<System.Data.Common.DbException>(() => db.Update(Schema.UserBase, Where.Always, ("Money", "")));
    }

    [Fact]
    public void AQueryWithoutValuesReadsAsOneWithValues()
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        const string query = "SELECT 7 AS Whole, 2.5 AS half, '剑 😀' AS name, '' AS blank, NULL AS missing, x'00ff' AS bytes, 8 AS whole";
        // The added condition is true for its value 1, so the row stays the same but the query now
        // carries a value, and the two ways of reading can be compared.
        var (plain, bound) = (world.Db.ExecuteQuery(query)[0], world.Db.ExecuteQuery(query + " WHERE @p0 = 1", 1)[0]);
        Assert.Equal(Enumerable.Range(0, bound.FieldCount).Select(column => bound[column]), Enumerable.Range(0, plain.FieldCount).Select(column => plain[column]));
        // Whole and whole count as one name in a lookup, and the first column wins: 7, not 8.
        Assert.Equal((7L, 7L), (plain["whole"], bound["whole"]));

        Assert.Equal(["b"], world.Db.ExecuteQuery("CREATE TABLE t (v TEXT); INSERT INTO t VALUES ('b'); SELECT v FROM t").Select(row => row.Text("v")));
        Assert.ThrowsAny<System.Data.Common.DbException>(() => world.Db.ExecuteQuery("SELECT * FROM no_such_table"));
    }

    [StoreTheory]
    public void IdsAreNeverReusedAndRowsComeInKeyOrder(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var db = world.Db;
        var first = db.InsertInto(Schema.Record, [0, "a"]);
        // One row goes although its value is "a", so a match on the id is enough here. It held the
        // newest id, yet the next insert gets first + 1.
        Assert.Equal(1, db.Delete(Schema.Record, ["id", "value"], [first, "no such line"]));
        Assert.Equal(first + 1, db.InsertIntoSpecific(Schema.Record, ["value", "id"], ["b", 0]));

        foreach (var map in new[] { 10, 0, 9 })
            db.InsertInto(Schema.HangUp, [map, "u", 0, 0]);
        // Inserted as 10, 0, 9 and returned in number order; as text, 10 would come before 9. The
        // 0 is stored as it is, whereas in Record it asks for the next id.
        Assert.Equal([0, 9, 10], db.Select(Schema.HangUp, "uid", "u").Select(row => row.Int("id")));
        Assert.Equal([10, 9], db.SelectWhere(Schema.HangUp, ["id"], ["id"], [">"], ["5"]).Select(row => row.Int("id")).Reverse());
    }

    [StoreTheory]
    public void ConditionalWritesTellWhoWon(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var db = world.Db;
        object[] row = [0, "u", "n", (1L << 60) + 1, "", 0];
        Assert.True(db.InsertIfMissing(Schema.BossList, row));
        Assert.False(db.InsertIfMissing(Schema.BossList, row));

        var unreported = Where.Is("uid", "u").And("number", "<", 1);
        // The update makes its own condition false by setting number to 1, so the repeat changes 0
        // rows. Plus adds to the stored value: 2^60 + 1 becomes 2^60 + 3, where a second win would
        // give 2^60 + 5.
        Assert.Equal(1, db.Update(Schema.BossList, unreported, ("damage", new Plus(2)), ("number", 1)));
        Assert.Equal(0, db.Update(Schema.BossList, unreported, ("damage", new Plus(2)), ("number", 1)));
        Assert.Equal((1L << 60) + 3, world.Value<long>($"SELECT damage FROM {Schema.BossList}"));

        // A row that already holds the values still counts, and names beyond the values are ignored.
        Assert.Equal(1, db.UpdateInto(Schema.BossList, ["name", "number", "no_such_column"], ["n", 1], "uid", "u"));
    }

    [Fact]
    public void NamesOperatorsAndTypesCannotCarrySql()
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        var db = world.Db;
        Action[] refused =
        [
            () => db.Select(Schema.Wing, "id", "= 1 OR 1 =", 1),
            () => db.Select(new DbTable("wing` --"), "id", 1),
            () => db.SelectOrderASC(Schema.Wing, "id; DROP TABLE wing"),
            () => db.CreateTable(new DbTable("notes"), ["a"], ["TEXT); DROP TABLE wing; --"]),
            () => db.UpdateInto(Schema.Wing, ["name"], ["a", "b"], "id", 1),
            () => db.Delete(Schema.Wing, [], []),
        ];
        // An ArgumentException, unlike the DbException expected in tests above, means the call
        // itself refused its arguments. The last two fail on counts: a value without a name, and a
        // delete without a condition.
        Assert.All(refused, statement => Assert.Throws<ArgumentException>(statement));
    }
}
