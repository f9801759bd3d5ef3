namespace Quorilane;

public sealed partial class BattleCanvas
{
    const int FirstWaveSize = 2;

    /// <summary>Who holds each of <see cref="SceneSlots.MonsterPos"/>.</summary>
    readonly MonsterBattleAttack?[] map = new MonsterBattleAttack?[SceneSlots.MonsterPos.Count];

    /// <summary>The boss comes once: its fall does not start the sub-areas over.</summary>
    protected override void RefreshPos(BattleAttack battle)
    {
        if (Array.IndexOf(map, battle) is >= 0 and var slot) map[slot] = null;
        idle.MonsterNumber++;
        if (Progress.CountKill()) RefreshBoss();
        ShowMapBg();
    }

    protected override void Obtain_Monster()
    {
        if (roster.MonsterAttribute.Count == 0) return;
        for (int i = 0; i < SceneMaxRefresh && map.Contains(null); i++) Spawn(roster.MonsterAttribute);
    }

    /// <summary>Takes the first free slot. The boss always finds one, since a kill calls it.</summary>
    protected override MonsterBattleAttack Spawn(List<crtMaxHeroVO> kinds)
    {
        int slot = Array.IndexOf(map, null);
        return map[slot] = arena.PlaceMonster(Dice.Pick(kinds), SceneSlots.MonsterPos[slot], rooted: true);
    }

    protected override void ShowMapBg()
    {
        WaitTimeInfo.Value = Progress.Caption();
        SetPicture("BattlePanel/Backdrop", Progress.Area is { } area ? PictureKeys.SubArea(area) : PictureKeys.Scene(SumSave.LoadScene));
    }

    /// <summary>The chosen wait counts only from VIP 6, and the chosen wave size only with a monthly card.</summary>
    void ReadOffLineSetting()
    {
        var options = SumSave.user_OffLine;
        SumSave.WaitTime = Math.Max(2, SumSave.UserBase.EquityNumberLv > 5 ? options.RefreshTime + 1 : SumSave.WaitTime);
        SceneMaxRefresh = SumSave.MonthlyCard > 0 ? options.RefreshNumber : Math.Min(SumSave.crtHero!.Lv / 20 + 2, 5);
    }
}
