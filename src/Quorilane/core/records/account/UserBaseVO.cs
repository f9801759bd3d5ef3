namespace Quorilane;

/// <summary>The player's base row, with the currencies.</summary>
public class UserBaseVO : BaseVO
{
    public string uid = "", MemberTime = "";

    /// <summary>Gold.</summary>
    public int Money;

    /// <summary>Ingots.</summary>
    public Tenths VIPDiamonds;

    public int Silver, MilitaryExploits, Evil;
    public int physical = 100;

    /// <summary>Pages of the bag, 60 slots each.</summary>
    public int BagPage = 2;

    // Taken from the ingot ledger at login, not stored here.
    public Tenths SumRecharge;
    public int SumRechargeLv, EquityNumberLv;

    public override string[] SetInstaceString() => [.. Values(AutoId, uid), .. SetMySqlUptadeString()];

    public override string[] SetMySqlInstaceString() => SetInstaceString();

    public override string[] GetUpdateCharacter() => ["uid", .. GetMySqlUpdateCharacter()];

    public override string[] GetMySqlUpdateCharacter() =>
        ["Money", "Evil", "Silver", "VIPDiamonds", "physical", "MemberTime", "BagPage", "MilitaryExploits"];

    public override string[] SetMySqlUptadeString() => Values(Money, Evil, Silver, VIPDiamonds, physical, MemberTime, BagPage, MilitaryExploits);
}
