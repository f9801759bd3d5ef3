namespace Quorilane;

public sealed partial class Panel_Battle
{
    /// <summary>The countdown of the world boss or the tower, while it runs.</summary>
    Routine? BOSSTimes;

    int timedScene;

    /// <summary>A defeat's notice is open: the map has started over, but while the window is seen no wave comes until the player
    /// has read it. Minimised, the fight goes on as an idle fight should, and the notice waits for the player's return.</summary>
    bool defeatShown;

    const string DefeatTitle = "战斗失败", DefeatText = "战斗失败,重新开始";

    Text showtimeText => field ??= Find<Text>("bg/info/showtime");

    /// <summary>The party has fallen or the time is up. A map starts over; a timed fight is paid and gives way to the first map.</summary>
    /// <remarks>A party that cannot win would otherwise fall again within seconds of each 确定, and its notice would
    /// catch the clicks meant for 回城 or 地图.</remarks>
    public override void Game_Over()
    {
        // The world boss's summary of what the damage earned is its fight's ending, told in place of the defeat.
        var told = false;
        if (BattleScene.IsTimed)
        {
            if (BattleScene.InTower) TowerRewards.DrawNextZodiac();
            else told = WorldBossRewards.PayForAttack();
            BattleSettlement.Settlement();
            SumSave.LoadScene = 1;
        }
        if (!told)
            Alert.Show(DefeatTitle, DefeatText);
        defeatShown = true;
        Console();
        arrow_bullet = FullBullets;
    }

    protected override bool WavesHeld() => (defeatShown = defeatShown && Alert.instance?.Node.Active == true) && App.IsSeen;

    /// <summary>The escorts fight on, but for no quota, until the player picks a map.</summary>
    public override void KillWorldBoss()
    {
        WorldBossRewards.PayForKill();
        SumSave.LoadScene = 0;
        BattleSettlement.Settlement();
        StopCountdown();
        bossSlider.SetActive(false);
        ShowMapBg();
    }

    /// <summary>Only a return to the world boss in mid-fight keeps its clock and its damage.</summary>
    void RefreshCountdown()
    {
        if (BattleScene.AtWorldBoss && BOSSTimes != null && timedScene == BattleScene.WorldBoss) return;
        StopCountdown();
        if (!BattleScene.IsTimed) return;
        (timedScene, SumSave.WorldBossDamage) = (SumSave.LoadScene, 0);
        BOSSTimes = StartRoutine(CountDown(TimedFightSeconds, showtimeText, BattleTexts.TimeLeft, Game_Over));
    }

    void StopCountdown()
    {
        BOSSTimes?.Stop();
        (BOSSTimes, showtimeText.Value) = (null, "");
    }
}
