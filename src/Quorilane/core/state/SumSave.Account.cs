namespace Quorilane;

public static partial class SumSave
{
    const int AccountKeyLength = 5;

    /// <summary>The player's id on the login platform.</summary>
    public static string Tapid = null!;

    public static UserBaseVO UserBase = null!;
    public static User_Console UserConsole = null!;

    /// <summary>Holds the server's version row.</summary>
    public static UserVO MysqlUser = null!;

    /// <summary>The marker stored with an account and compared at every login. Changing this rule locks every player out.</summary>
    public static string GetAccountKey() => Tapid.PadLeft(AccountKeyLength, '0')[^AccountKeyLength..];
}
