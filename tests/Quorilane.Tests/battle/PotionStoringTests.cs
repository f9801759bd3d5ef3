/*
 * Checks that a drunk potion is written to the store at once, and that this write notices when
 * another device has taken the account. Both tests start from Wounded, which stops just before the
 * hero drinks, and advance one second to set it off.
 */
using static Quorilane.Tests.BattleFixture;

namespace Quorilane.Tests;

public class PotionStoringTests
{
    [StoreTheory]
    public void APotionIsStoredAsItIsDrunkSoAKilledGameGivesNoneBack(StoreKind kind)
    {
        using var game = Wounded(kind);
        game.Advance(1);
        Assert.Equal(4, game.Holds("中瓶血药"));

        // Kill gives the game no orderly close, so the count must already be stored.
        game.Kill();
        game.Launch();
        game.LogIn();
        Assert.Equal(4, game.Holds("中瓶血药"));
    }

    [StoreTheory]
    public void AnAccountTakenOverIsToldAtTheNextPotion(StoreKind kind)
    {
        using var game = Wounded(kind);
        // Replacing the claim behind the game's back stands for a login elsewhere.
        game.Store.Db.Update(Schema.UserClaim, Where.Always, ("claim", "another device"));
        Assert.NotEmpty(game.ExpectErrors(() => game.Advance(1)));
        Assert.Equal("账号已在别处登录", game.AlertTitle);

        game.Confirm();
        game.LogIn();
        // The refused write took nothing, so all five remain.
        Assert.Equal(5, game.Holds("中瓶血药"));
    }

    /// <summary>In a battle with nothing to settle, a tick before a hero low enough to drink.</summary>
    static GameDriver Wounded(StoreKind kind)
    {
        var game = new GameDriver(kind).NewPlayer().GiveStacks(5, "中瓶血药").SlotPotion("中瓶血药", 50);
        game.EnterEmpty();
        game.Dummy();
        game.Advance(3);
        Hero().target.HP = 40;
        return game;
    }
}
