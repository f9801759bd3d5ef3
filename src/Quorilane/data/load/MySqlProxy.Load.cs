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
        ReadMilitaryExploits(false);
        ReadUserExploits();
        ReadUserSignIn();
    }

    void BaseReadDB()
    {
        ReadDBStidems();
        ReadDbExploits();
        ReadDBStore();
        ReadDbSkill();
        ReadDbMonster();
    }

    void ReadDBStidems() => SumSave.AllDbStditems = [.. MysqlDb.ReadFullTable("db_stditems").Select(row => ReadDb.Read(row, new StditemsVO()))];

    void ReadDbExploits() =>
        SumSave.CrtDbExtracts = [.. MysqlDb.ReadFullTable("DB_Collection").Select(row => ReadDb.Read(row, new UserExtractVO(), basevalue: true))];

    void ReadDBStore() => SumSave.AllStore = [.. MysqlDb.ReadFullTable("Store").Select(row => ReadDb.Read(row, new StoreVO()))];

    void ReadDbSkill() => SumSave.AllDbSkills = [.. MysqlDb.ReadFullTable("DB_Magic").Select(row => ReadDb.ReadDbSkill(row, new SkillVO()))];

    void ReadDbMonster() => SumSave.monsters = [.. MysqlDb.ReadFullTable("DB_Monster").Select(row => ReadDb.Read(row, new MonsterVO()))];

    void ReadHang()
    {
        SumSave.CrtHang = new Hang_VO();
        if (MysqlDb.Select("user_HangUp", "uid", PlayerUid).Last is { } row)
            ReadDb.Read(row, SumSave.CrtHang);
        else
            MysqlDb.InsertInto("user_HangUp", SumSave.CrtHang.FillMySqlite());
    }

    void ReadGem() => SumSave.CrtGems = [.. MysqlDb.Select("user_gem", "useruid", PlayerUid).Select(row => ReadDb.Read(row, new Gem_VO()))];

    void ReadSumjournal()
    {
        var ledger = MysqlDb.Select("sumjournal", "uid", PlayerUid).Last is { } row ? ReadDb.Read(row, new JournalVO()) : new JournalVO();
        SumSave.UserBase.SumRecharge = ledger.amount;
        SumSave.UserBase.SumRechargeLv = Addition.SumRechargeLv(ledger.amount);
        SumSave.UserBase.EquityNumberLv = ledger.EquityNumber;
    }

    void ReadWing() => SumSave.CrtAllWing = [.. MysqlDb.Select("wing", "uid", PlayerUid).Select(row => ReadDb.Read(row, new WingVO()))];

    void ReadBagSuits()
    {
        // A refused version lets the player press Start again.
        SumSave.AllbagSuits.Clear();
        SumSave.AllbagSuits.AddRange(MysqlDb.Select("bag_suits", "uid", PlayerUid).Select(row => ReadDb.Read(row, new BagSuitVO())));
    }

    void ReadPetUpLv() => SumSave.crtPetUpLvList = [.. MysqlDb.Select("petuplv", "userid", PlayerUid).Select(row => ReadDb.Read(row, new PetLvVO()))];

    void ReadUserExploits() => SumSave.CrtAllExtracts =
        [.. MysqlDb.Select("user_extract", "useuid", PlayerUid)
            .Select(row => CrateStditems.Machining(ReadDb.Read(row, new UserExtractVO(), basevalue: false)))];

    void ReadUserSignIn()
    {
        SumSave.UserSignIn = new SignInVO();
        if (MysqlDb.Select("usersignininfo", "useuid", PlayerUid).Last is { } row)
            ReadDb.Read(row, SumSave.UserSignIn);
        else
            MysqlDb.InsertInto("usersignininfo", SumSave.UserSignIn.SetMySqlInstaceString());
    }
}
