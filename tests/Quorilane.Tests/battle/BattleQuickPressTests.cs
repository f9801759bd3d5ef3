/*
 * Supplies the battle's cases for QuickPressSweep. Each entry of Battle takes a game up to the
 * moment before a paying or charging press and returns the node to press. Buttons turns the keys
 * into theory rows, and the test hands the chosen entry to Check.
 */
namespace Quorilane.Tests;

/// <summary><see cref="QuickPressSweep"/> over the buttons that pay or charge in offline earnings and the fees of the maps and the tower.</summary>
public class BattleQuickPressTests
{
    static readonly Dictionary<string, Func<GameDriver, Node>> Battle = new()
    {
        ["离线收益 → 领取"] = game =>
        {
            Away(game);
            return game.Find("HangPanels/Function/receive");
        },
        ["离线收益 → 双倍领取 → 确定"] = game =>
        {
            Away(game).SetWallet(silver: 200);
            game.Click("CostReceive");
            return game.Find(QuickPressSweep.Confirm);
        },
        ["地图 → 传送 → 确定"] = game =>
        {
            game.NewPlayer().SetWallet(gold: 10_000);
            SumSave.crtHero!.Lv = 25;
            game.AskForMap(7);
            return game.Find(QuickPressSweep.Confirm);
        },
        ["战斗 → 神魂 → 充能 → 确定"] = game =>
        {
            game.NewPlayer().SetWallet(silver: 100).EnterMap(1);
            // A refill is offered only below 100 bullets.
            game.All<Panel_Battle>().Single().arrow_bullet = 0;
            game.Click(nameof(Arrow_info_item));
            return game.Find(QuickPressSweep.Confirm);
        },
        ["炼妖 → 付费开启 → 确定"] = game =>
        {
            game.NewPlayer().SetWallet(silver: 500);
            // Five entries go through without a confirmation; the sixth asks for payment.
            for (var entry = 0; entry < 5; entry++)
                game.AskForTower();
            game.AskForTower();
            return game.Find(QuickPressSweep.Confirm);
        },
    };

    /// <summary>
    /// Only the key travels as test data; the delegate is looked up when the test runs.
    /// </summary>
    public static TheoryData<string> Buttons => [.. Battle.Keys];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void QuickPressesReachOnlyTheButton(string button) => QuickPressSweep.Check(button, Battle[button]);

    /// <summary>Back at the login, three hours after kills on the first map were counted.</summary>
    static GameDriver Away(GameDriver game)
    {
        game.NewPlayer().EnterMap(1);
        // The kills are reported before the login, so that the three hours away find them
        // recorded.
        game.Send(NotiList.CrateHang, new Hang_VO { id = 1, uid = SumSave.UserBase.uid, number = 120 });
        return game.Relogin(TimeSpan.FromHours(3));
    }
}
