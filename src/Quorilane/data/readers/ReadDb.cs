/*
 * Holds the readers for accounts, balances, settings and idling, in the pattern that the rest of
 * the partial class follows. A caller passes a DbRow and a record; the record's type picks the
 * overload, and the same object comes back. There is no shared state and no query here, so the
 * readers can be called in any order. A second table for the same record type needs a method of
 * another name, as the signatures would clash: ReadHangRate stands beside Read for that reason.
 */
namespace Quorilane;

/// <summary>Fills a record from a row and returns it: <c>ReadDb.Read(row, new HeroVO())</c>.</summary>
public static partial class ReadDb
{
    public static UserBaseVO Read(DbRow row, UserBaseVO record)
    {
        record.uid = row.Text("uid");
        record.MemberTime = row.Text("MemberTime");
        record.Money = row.Int("Money");
        record.Evil = row.Int("Evil");
        record.Silver = row.Int("Silver");
        record.physical = row.Int("physical");
        record.BagPage = row.Int("BagPage");
        record.MilitaryExploits = row.Int("MilitaryExploits");
        // This balance goes through Tenths, as the journal's sums do; Money and Silver are read as
        // whole numbers.
        record.VIPDiamonds = row.Tenths("VIPDiamonds");
        return record;
    }

    public static User_Console Read(DbRow row, User_Console record)
    {
        record.uid = row.Text("uid");
        // Only this card is passed through a checker; SuperMonthlyCard is taken as stored.
        record.MonthlyCard = row.Parsed("MonthlyCard", StoredMonthlyCard.Checked);
        record.SuperMonthlyCard = row.Text("SuperMonthlyCard");
        record.RegisterDate = row.Text("RegisterDate");
        record.Nowdate = row.Text("Nowdate");
        record.Cheating = row.Int("Cheating");
        record.Download = row.Int("Download");
        record.EquityNumberLv = row.Int("EquityNumberLv");
        return record;
    }

    public static JournalVO Read(DbRow row, JournalVO record)
    {
        record.id = row.Int("id");
        record.Rechargenumber = row.Int("Rechargenumber");
        record.EquityNumber = row.Int("EquityNumber");
        record.uid = row.Text("uid");
        record.SumRecharge = row.Tenths("SumRecharge");
        record.expenditure = row.Tenths("expenditure");
        record.balance = row.Tenths("balance");
        // Read as a double, though the sums around it use Tenths.
        record.number = row.Double("number");
        record.amount = row.Tenths("amount");
        return record;
    }

    public static SilverCoinVO Read(DbRow row, SilverCoinVO record)
    {
        record.uid = row.Text("uid");
        record.overBlance = row.Int("overBlance");
        // expenditure and balance share their names with those of JournalVO, but are whole numbers
        // here, not Tenths.
        record.expenditure = row.Int("expenditure");
        record.balance = row.Int("balance");
        return record;
    }

    public static BattleSettingVO Read(DbRow row, BattleSettingVO record)
    {
        // Each text has a number to go with it below: hp with hpValue, mp with mpValue, moment
        // with momentValue; auxiliary has none.
        record.hp = row.Text("hp");
        record.mp = row.Text("mp");
        record.moment = row.Text("moment");
        record.auxiliary = row.Text("auxiliary");
        record.hpValue = row.Int("hpValue");
        record.mpValue = row.Int("mpValue");
        record.momentValue = row.Int("momentValue");
        return record;
    }

    public static HideMapSettingVO Read(DbRow row, HideMapSettingVO record)
    {
        record.time = row.Text("time");
        record.pos = row.Int("pos");
        record.number = row.Int("number");
        record.type = row.Int("type");
        // The string must follow the column's own spelling; the compiler checks only the property.
        record.moenyOpen = row.Int("moenyOpen");
        return record;
    }

    public static User_OffLineSettingVO Read(DbRow row, User_OffLineSettingVO record)
    {
        record.RefreshNumber = row.Int("RefreshNumber");
        record.QualityLv = row.Int("QualityLv");
        record.QualityGrade = row.Int("QualityGrade");
        record.RefreshTime = row.Int("RefreshTime");
        record.OpenShow = row.Int("OpenShow");
        record.Pos = row.Int("Pos");
        return record;
    }

    /// <summary>Where and when the player last idled: a row of user_HangUp.</summary>
    public static Hang_VO Read(DbRow row, Hang_VO record)
    {
        // id, uid, number and boss stay as they were; ReadHangRate fills those.
        record.time = row.Text("time");
        record.pos = row.Int("pos");
        return record;
    }

    /// <summary>One map's rate of kills: a row of HangUp.</summary>
    public static Hang_VO ReadHangRate(DbRow row, Hang_VO record)
    {
        // time and pos are not set here, so such a record says nothing of when the player idled.
        record.id = row.Int("id");
        record.uid = row.Text("uid");
        record.number = row.Int("number");
        record.boss = row.Int("boss");
        return record;
    }
}
