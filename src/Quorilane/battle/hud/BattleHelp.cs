/*
 * Shows a popup of rule cards, one for each Tip in the array handed to Show. The two static arrays
 * hold the texts for an ordinary map battle and for the world boss fight.
 */
namespace Quorilane;

/// <summary>The rules of a battle screen that nobody could guess, one card each.</summary>
public sealed class BattleHelp : BasePanel, ILayout
{
    /// <summary>
    /// The figures in these texts are typed in, not computed, so a change to a rule has to be
    /// repeated here; the 5 minutes of the offline tip, for one, are OfflineEarnings.Period.
    /// </summary>
    public static readonly Tip[] Live =
    [
        new("ui/attack", "自动战斗", "回城或最小化后也不会停。点击怪物可多发一颗神魂子弹。"),
        new("ui/coins", "结算", "经验、金币和掉落每十波结算一次，退出游戏时也会结算。"),
        new("ui/refresh", "变强", "升级、新装备、技能和宠物，在重新进入地图后生效。"),
        new("ui/potion", "药品", "在药店设置。使用比例起初为 0，调高后才会自动喝药。"),
        new("ui/target", "命中与幸运", "命中低于怪物时，攻击全部落空且没有提示；Boss 的命中翻倍。幸运恰为 9 时必出最高攻击，比 10 更好。"),
        new("ui/sleep", "离线收益", "按退出前所在的地图计算；那张地图须曾打满 5 分钟。"),
    ];

    public static readonly Tip[] Scene =
    [
        new("ui/hourglass", "限时 5 分钟", "击败 50 只护卫后，世界Boss 现身。英雄倒下后不会复活。"),
        new("ui/chest", "奖励", "撤离、时间到或退出游戏时，按对 Boss 的伤害发奖并计一次进入；没有伤害则不计。"),
        new("ui/target", "命中", "命中低于怪物时，攻击全部落空且没有提示。"),
        new("ui/sparkles", "神魂子弹", "不限量，点击怪物可多发一颗。"),
        new("ui/map", "挂机", "原来的挂机已结算并暂停，回城后从地图重新出发即可继续。"),
    ];

    public sealed record Tip(string Icon, string Title, string Text);

    public static Node Layout() => Kit.Popup("战斗说明", Column("Tips").Gap(10), Kit.Primary("Done", "知道了")).DimmingAll();

    public void Show(Tip[] tips)
    {
        Show();
        var cards = Find("Tips");
        // Show can be called again on the same panel, and the cards of the earlier call would then
        // stay beside the new ones.
        cards.DestroyChildren();
        cards.Holding(tips.Select(tip => Kit.Card(Kit.Icon("", tip.Icon, 68), Column(Kit.Strong("", tip.Title), Kit.Small("", tip.Text)).Gap(2).Grow()).Gap(20)));
    }

    protected override void Setup()
    {
        base.Setup();
        HideOnClick("Done");
    }
}
