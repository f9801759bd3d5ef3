namespace Quorilane;

/// <summary>What the operator keeps about an account.</summary>
public class User_Console : BaseVO
{
    public string uid = "", RegisterDate = "";

    /// <summary>A start date and a count joined by "+"; empty when none was bought.</summary>
    public string MonthlyCard = "", SuperMonthlyCard = "";

    /// <summary>The moment of the latest daily sign-in, by which a restored save is noticed.</summary>
    public string Nowdate = "";

    /// <summary>0 normal, 1 flagged, 2 to be deleted, 3 restriction lifted.</summary>
    public int Cheating;

    /// <summary>1 allows the account's cloud save to be downloaded.</summary>
    public int Download;

    public int EquityNumberLv;

    public override string[] SetMySqlInstaceString() => [.. Values(AutoId), .. SetUptadeString()];

    public override string[] GetUpdateCharacter() =>
        ["uid", "MonthlyCard", "SuperMonthlyCard", "RegisterDate", "Nowdate", "Cheating", "Download", "EquityNumberLv"];

    public override string[] SetUptadeString() => Values(uid, MonthlyCard, SuperMonthlyCard, RegisterDate, Nowdate, Cheating, Download, EquityNumberLv);
}
