/*
 * Checks that a row read from the store rebuilds the record it was written from. The first test
 * fills a record by reflection, stores its value array, reads the row into a new record and
 * compares the arrays of the two. The second sets chosen columns itself and looks at the fields
 * they end in, for rules that a round trip would hide. Each test keeps one store, which its local
 * helper captures.
 */
using System.Reflection;

namespace Quorilane.Tests;

public class RowReaderTests
{
    /// <summary>Inserts are positional and readers go by name, so a column out of place shows as a changed record.</summary>
    [StoreTheory]
    public void EveryRecordComesBackAsItWasInserted(StoreKind kind)
    {
        using var session = new StoreSession(kind);
        session.LogIn();
        RoundTrip<UserBaseVO>(Schema.UserBase, it => it.SetInstaceString(), ReadDb.Read);
        RoundTrip<User_Console>(Schema.UserConsole, it => it.SetMySqlInstaceString(), ReadDb.Read, sound: it => it.MonthlyCard = "2027-01-01 08:00:00+3");
        RoundTrip<JournalVO>(Schema.SumJournal, it => it.SetMySqlInstaceString(), ReadDb.Read);
        RoundTrip<SignInVO>(Schema.UserSignInInfo, it => it.SetMySqlInstaceString(), ReadDb.Read);
        RoundTrip<BattleSettingVO>(Schema.BaseBattleSetting, it => it.SetInstaceString(), ReadDb.Read);
        RoundTrip<HideMapSettingVO>(Schema.HideMapSetting, it => it.SetInstaceString(), ReadDb.Read);
        // Position 0 of the value array is left out of the comparison on both sides; the other
        // positions must still match.
        RoundTrip<User_OffLineSettingVO>(Schema.UserOffLineSetting, it => it.SetInstaceString(), ReadDb.Read, unread: 0);
        RoundTrip<Hang_VO>(Schema.HangUp, it => it.SetInstaceString(), ReadDb.ReadHangRate);
        RoundTrip<Hang_VO>(Schema.UserHangUp, it => it.FillMySqlite(), ReadDb.Read);
        RoundTrip<HeroVO>(Schema.UserBaseHero, it => it.GetString(), ReadDb.Read);
        RoundTrip<SkillVO>(Schema.HeroSkill, it => it.SetInstaceString(), ReadDb.Read);
        RoundTrip<UserPetVO>(Schema.UserPet, it => it.SetInstaceString(), ReadDb.Read);
        RoundTrip<PetLvVO>(Schema.PetUpLv, it => it.SetMySqlInstaceString(), ReadDb.Read);
        RoundTrip<MilitaryExploitsVO>(Schema.UserMilitaryExploits, it => it.FillMySqlite(), ReadDb.Read);
        RoundTrip<usermilitaryexploitstaskVO>(Schema.UserMilitaryExploitsTask, it => it.FillMySqlite(), ReadDb.Read,
            sound: it => (it.TaskLv, it.target, it.rewardgoods) = (4, "骷髅洞", "秘宝碎片"));
        RoundTrip<UserExtractVO>(Schema.UserExtract, it => it.FillMySqlite(), (row, it) => ReadDb.Read(row, it, basevalue: false));
        RoundTrip<Bag_Base_VO>(Schema.BagHouse, it => it.FillMySqlite(), ReadDb.Read);
        RoundTrip<Bag_Consumables_VO>(Schema.BagConsumables, it => it.FillMySqlite(), ReadDb.Read);
        RoundTrip<Animal_Ring_VO>(Schema.HeroAnimalRing, it => it.FillMySqlite(), ReadDb.Read,
            sound: it => (it.lv, it.Pos, it.Attribute) = (10, 0, "1 7 3+8 12 20"));
        RoundTrip<Gem_VO>(Schema.UserGem, it => it.FillMySqlite(), ReadDb.Read, sound: it => (it.index, it.pos) = (12, 0));
        RoundTrip<WingVO>(Schema.Wing, it => it.SetMySqlInstaceString(), ReadDb.Read, unread: 5);
        RoundTrip<BagSuitVO>(Schema.BagSuits, it => it.FillMySqlite(), ReadDb.Read);
        RoundTrip<OnlinStoreVO>(Schema.OnlineStores1, it => it.SetMySqlInstaceString(), ReadDb.Read);

        // Sound: what the column's domain asks of fields that their number in the record cannot give.
        void RoundTrip<T>(DbTable table, Func<T, string[]> insert, Func<DbRow, T, T> read, int unread = -1, Action<T>? sound = null) where T : new()
        {
            var record = Filled<T>();
            sound?.Invoke(record);
            var values = insert(record);
            // The row is read back as row 0, so rows left by the login or by an earlier call for
            // the same table must go first.
            session.Db.DeleteContents(table);
            session.Db.InsertInto(table, values);
            // Making a second array from the reread record puts each field back at its insert
            // position: if the reader swaps two columns, their values change places here.
            var again = insert(read(session.Db.ReadFullTable(table)[0], new T()));
            Assert.Equal(values.Where((_, i) => i != unread), again.Where((_, i) => i != unread));
        }
    }

    [Fact]
    public void OddColumnsAreReadByTheirOwnRules()
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        // These three readers cross the columns: the text in Name or MagName lands in show_name,
        // and the text in show_name lands in Name or MagName.
        Assert.True(ReadDb.Read(Row(Schema.DbStdItems, ("Name", "key"), ("show_name", "shown")), new StditemsVO()) is { Name: "shown", show_name: "key" });
        Assert.True(ReadDb.Read(Row(Schema.DbMonster, ("Name", "key"), ("show_name", "shown")), new MonsterVO()) is { Name: "shown", show_name: "key" });
        Assert.True(ReadDb.ReadDbSkill(Row(Schema.DbMagic, ("MagName", "key"), ("show_name", "shown")), new SkillVO()) is { MagName: "shown", show_name: "key" });
        // A level of 10 is kept, while 11 comes back as 1.
        Assert.Equal([10, 1], new[] { 10, 11 }.Select(level => ReadDb.ReadHero(Row(Schema.HeroSkill, ("ExpLv", level)), new SkillVO()).ExpLv));

        // Blanks part the entries, and each is a name, a star and a count. 金币 comes twice and its
        // first count stands: 100, not 5 or 105.
        var offer = ReadDb.Read(Row(Schema.FestivalActivity, ("resultvalue", "金币*100 金币*5 经验*30"), ("need", "兽皮*1")), new FestivalActivity_VO());
        Assert.Equal(new() { ["金币"] = 100, ["经验"] = 30 }, offer.results);
        // A blank after the one good entry is enough to make the whole value unreadable.
        Assert.Throws<UnreadableValueException>(() => ReadDb.Read(Row(Schema.FestivalActivity, ("resultvalue", "金币*1 ")), new FestivalActivity_VO()));

        DbRow Row(DbTable table, params (string, object?)[] cells)
        {
            // Starts from the columns' defaults, so a test names only the cells it is about. The
            // table must have an automatic id, by which the new row is found again.
            var id = Where.Is(table.AutomaticId!, world.Db.InsertInto(table, [.. table.Columns.Select(it => it.Default)]));
            world.Db.Update(table, id, cells);
            return world.Db.Select(table, id)[0];
        }
    }

    /// <summary>A record in which no two fields are alike.</summary>
    static T Filled<T>() where T : new()
    {
        var record = new T();
        foreach (var (i, field) in typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Index())
        {
            // Values are chosen to show loss: integers start at 1, as 0 would pass for a field
            // never read, and longs lie just above 2^60, where doubles are 256 apart. A type
            // without a case keeps its initial value, so a reader that skips such a field goes
            // unnoticed.
            object? value = Type.GetTypeCode(field.FieldType) switch
            {
                TypeCode.Int32 => i + 1,
                TypeCode.Int64 => (1L << 60) + i,
                TypeCode.Single => i + 0.5f,
                // Some 450 trillion ingots and a tenth: a stored double still tells each tenth apart.
                TypeCode.Object when field.FieldType == typeof(Tenths) => Tenths.Of((1L << 52) + i),
                TypeCode.String when field.Name.EndsWith("time", StringComparison.OrdinalIgnoreCase) => StoredTime.Moment(new DateTime(2027, 1, 1).AddSeconds(i)),
                TypeCode.String => $"字{i}",
                _ => field.GetValue(record),
            };
            // This needs T to be a class: with a struct, SetValue would change a boxed copy and
            // leave record as it was.
            field.SetValue(record, value);
        }
        return record;
    }
}
