namespace Quorilane;

/// <summary>
/// Which window holds an account: each login writes a fresh token, and a window that finds another token has been
/// taken over. Without it two windows on one account would each store their whole balances and lists over the other's.
/// </summary>
internal static class AccountClaim
{
    /// <summary>Takes the account for this window and returns its token. Two first logins at once insert only one row.</summary>
    public static string Take(StoreLink link, string uid)
    {
        var token = Uid.New();
        link.InsertIfMissing(Schema.UserClaim, [uid, ""], "uid");
        link.Update(Schema.UserClaim, Where.Is("uid", uid), ("claim", token));
        return token;
    }

    /// <summary>Locks the row until the transaction ends, so that a login elsewhere waits for this tick, or this tick for it.</summary>
    public static bool Holds(StoreLink link, string uid, string token) =>
        link.Update(Schema.UserClaim, Where.Is("uid", uid).And("claim", token), ("claim", token)) == 1;
}
