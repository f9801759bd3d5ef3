namespace Quorilane;

/// <summary>The lines that both battle screens show.</summary>
public static class BattleTexts
{
    public const string Help =
        "英雄自动战斗，回城后也不会停。点击怪物可多发一颗神魂子弹。\n" +
        "经验、金币和掉落每十波结算一次，退出游戏时也会结算。\n" +
        "命中低于怪物时，攻击全部落空且没有提示；Boss 的命中翻倍。\n" +
        "幸运恰为 9 时必定打出最高攻击，比 10 更好。\n" +
        "升级、新装备、技能和宠物在重新进入地图后生效。\n" +
        "在一张地图打满 5 分钟，它才有离线收益；按退出前所在的地图计算。\n" +
        "药品在药店设置；使用比例起初为 0，调高后才会自动喝药。";

    public const string SceneHelp =
        "限时 5 分钟。击败 50 只护卫后，世界Boss 现身。\n" +
        "撤离、时间到或退出游戏时，按对 Boss 的伤害发奖并计一次进入；没有伤害则不计。\n" +
        "命中低于怪物时，攻击全部落空且没有提示。\n" +
        "神魂子弹不限量，点击怪物可多发一颗。英雄倒下后不会复活。\n" +
        "原来的挂机已结算并暂停，回城后从地图重新出发即可继续。";

    public static string NextWave(float seconds) => $"下一波刷新 {seconds:F1}s";

    public static string Countdown(int seconds) => $"{seconds / 3600:d2}:{seconds % 3600 / 60:d2}:{seconds % 60:d2}";

    public static string BountyProgress(usermilitaryexploitstaskVO task) => $"战功任务 击杀{task.target} Boss {task.progressState}/1";
}
