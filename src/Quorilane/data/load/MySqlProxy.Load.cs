/*
 * Fills the shared SumSave state at login from the database. DayOpen holds one connection scope
 * for the whole run and loads the catalogues, which are read as full tables, before the rows that
 * belong to PlayerUid. The readers here select from a Schema table, map the rows through ReadDb
 * and hand the result to SumSave. Where the hang-up row or the sign-in row is missing, a default
 * object is both kept in memory and inserted, so that the next login finds a row.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>The login-time load: the catalogues, then the player's own rows, making those that a new account lacks.</summary>
    public void DayOpen()
    {
        using var _ = Connect();
        QueryTime(true);
        BaseReadDB();
        ReadHang();
        ReadGem();
        ReadUser();
        ReadSumjournal();
        ReadWing();
        ReadBagSuits();
        ReadPetUpLv();
        // The scope opened at the top is still in force, so false keeps this from opening another.
        ReadMilitaryExploits(false);
        ReadUserExploits();
        ReadUserSignIn();
        StoreDay.Begin(SumSave.nowTime.Date);
    }

    void BaseReadDB()
    {
        ReadDBStidems();
        ReadDbExploits();
        ReadDBStore();
        ReadDbSkill();
        ReadDbMonster();
    }

    void ReadDBStidems() => SumSave.AllDbStditems = [.. MysqlDb.ReadFullTable(Schema.DbStdItems).Select(row => ReadDb.Read(row, new StditemsVO()))];

    void ReadDbExploits() =>
        SumSave.CrtDbExtracts = [.. MysqlDb.ReadFullTable(Schema.DbCollection).Select(row => ReadDb.Read(row, new UserExtractVO(), basevalue: true))];

    void ReadDBStore() => SumSave.AllStore = [.. MysqlDb.ReadFullTable(Schema.Store).Select(row => ReadDb.Read(row, new StoreVO()))];

    void ReadDbSkill() => SumSave.AllDbSkills = [.. MysqlDb.ReadFullTable(Schema.DbMagic).Select(row => ReadDb.ReadDbSkill(row, new SkillVO()))];

    void ReadDbMonster() => SumSave.monsters = [.. MysqlDb.ReadFullTable(Schema.DbMonster).Select(row => ReadDb.Read(row, new MonsterVO()))];

    void ReadHang()
    {
        SumSave.CrtHang = new Hang_VO();
        // If the player has several rows, the last one counts. The row is read into the object
        // that SumSave.CrtHang already holds, so both branches end with that same object in place.
        if (MysqlDb.Select(Schema.UserHangUp, "uid", PlayerUid).Last is { } row)
            ReadDb.Read(row, SumSave.CrtHang);
        else
            MysqlDb.InsertInto(Schema.UserHangUp, SumSave.CrtHang.FillMySqlite());
    }

    // Saves from before spent stacks were removed may still hold some.
    void ReadGem() => SumSave.CrtGems = [.. MysqlDb.Select(Schema.UserGem, "useruid", PlayerUid).Select(row => ReadDb.Read(row, new Gem_VO())).Where(gem => !GemCrafts.IsSpent(gem))];

    void ReadSumjournal()
    {
        // A player without a journal row gets a blank ledger in memory only; unlike ReadHang,
        // nothing is inserted.
        var ledger = MysqlDb.Select(Schema.SumJournal, "uid", PlayerUid).Last is { } row ? ReadDb.Read(row, new JournalVO()) : new JournalVO();
        // SumSave.UserBase must be set by now, or these assignments throw. The recharge level is
        // worked out from the amount, not read from the row.
        SumSave.UserBase.SumRecharge = ledger.amount;
        SumSave.UserBase.SumRechargeLv = Addition.SumRechargeLv(ledger.amount);
        SumSave.UserBase.EquityNumberLv = ledger.EquityNumber;
    }

    void ReadWing() => SumSave.CrtAllWing = [.. MysqlDb.Select(Schema.Wing, "uid", PlayerUid).Select(row => ReadDb.Read(row, new WingVO()))];

    void ReadBagSuits()
    {
        // A refused version lets the player press Start again.
        SumSave.AllbagSuits.Clear();
        // This refills the existing list where the other readers assign a new one, so without the
        // Clear a second load would add the suits twice.
        SumSave.AllbagSuits.AddRange(MysqlDb.Select(Schema.BagSuits, "uid", PlayerUid).Select(row => ReadDb.Read(row, new BagSuitVO())));
    }

    void ReadPetUpLv() => SumSave.crtPetUpLvList = [.. MysqlDb.Select(Schema.PetUpLv, "userid", PlayerUid).Select(row => ReadDb.Read(row, new PetLvVO()))];

    /// <summary>
    /// The catalogue and the player's rows share UserExtractVO, so basevalue must match the table:
    /// true in ReadDbExploits, false here. Only the player's rows go through Machining.
    /// </summary>
    void ReadUserExploits() => SumSave.CrtAllExtracts =
        [.. MysqlDb.Select(Schema.UserExtract, "useuid", PlayerUid)
            .Select(row => CrateStditems.Machining(ReadDb.Read(row, new UserExtractVO(), basevalue: false)))];

    void ReadUserSignIn()
    {
        SumSave.UserSignIn = new SignInVO();
        if (MysqlDb.Select(Schema.UserSignInInfo, "useuid", PlayerUid).Last is { } row)
            ReadDb.Read(row, SumSave.UserSignIn);
        else
            MysqlDb.InsertInto(Schema.UserSignInInfo, SumSave.UserSignIn.SetMySqlInstaceString());
    }
}
