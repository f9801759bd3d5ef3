namespace Quorilane;

/// <summary>
/// Which window holds an account: each login writes a fresh token, and a window that finds another token has been
/// taken over. Without it two windows on one account would each store their whole balances and lists over the other's.
/// Each transaction also numbers itself on the row, so that a commit whose answer was lost can be looked up.
/// </summary>
internal static class AccountClaim
{
    /// <summary>Takes the account for this window and returns its token, stored as transaction 0. Two first logins at once insert only one row.</summary>
    public static string Take(StoreLink link, string uid)
    {
        var token = Uid.New();
        link.InsertIfMissing(Schema.UserClaim, [uid, "", 0], "uid");
        link.Update(Schema.UserClaim, Where.Is("uid", uid), ("claim", token), ("tick", 0L));
        return token;
    }

    /// <summary>Locks the row until the transaction ends, so that a login elsewhere waits for this tick, or this tick for it.</summary>
    public static bool Holds(StoreLink link, string uid, string token, long tick) =>
        link.Update(Schema.UserClaim, Where.Is("uid", uid).And("claim", token), ("tick", tick)) == 1;

    /// <summary>The token that holds the account and the number of its last stored transaction, once no transaction holds the row.</summary>
    public static (string Token, long Tick)? Stored(StoreLink link, string uid) =>
        link.SelectLocked(Schema.UserClaim, Where.Is("uid", uid)).Last is { } row ? (row.Text("claim"), row.Long("tick")) : null;
}
