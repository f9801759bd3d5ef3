namespace Quorilane;

/// <summary>Where and since when offline time counts: the map of the running battle, and the moment that it was last settled.</summary>
public static class IdleAnchor
{
    /// <summary>
    /// Moves the anchor to here and now, so that the time played up to now is never paid again as time away. The bookkeeping's
    /// ticks, each settlement and the window's close call it. A timed fight, or a battle without a map, keeps the anchor's map
    /// and moves only its time: the fight pays for itself.
    /// </summary>
    public static void Record()
    {
        var (map, anchor, facade) = (SumSave.LoadScene, SumSave.CrtHang, AppFacade.I);
        var onMap = map > 0 && !BattleScene.IsTimed;
        if (anchor == null || SumSave.user_OffLine == null || !onMap && anchor.pos == 0)
            return;
        if (!onMap)
            map = anchor.pos;

        facade.SendNotification(NotiList.ObtianTime);
        var time = StoredTime.Moment(IdleClock.Now());
        if ((anchor.time, anchor.pos) != (time, map))
        {
            (anchor.time, anchor.pos) = (time, map);
            facade.SendNotification(NotiList.RefreshMysqlHang);
        }

        // The recording is one transaction with the rest of its tick, so a mark still set was left by an older game.
        if (SumSave.user_OffLine.IsWriting)
        {
            SumSave.user_OffLine.Pos = User_OffLineSettingVO.Settled;
            facade.SendNotification(NotiList.RefreshOffLineSetting);
        }
    }
}
