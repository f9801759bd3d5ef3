namespace Quorilane.Tools;

/// <summary>Sets a fight up without the screens that lead to it.</summary>
public static class Battles
{
    /// <summary>Enters a map, the world boss or the tower, free of charge.</summary>
    public static Panel_Battle EnterBattle(this GameDriver game, int scene)
    {
        var battle = UIManager.Panel<Panel_Battle>();
        if (scene == BattleScene.Tower && SumSave.CrtHideMapSetting == null)
            game.Send(NotiList.Read_HideMap_Setting);
        game.Do(() => battle.Enter(scene));
        return battle;
    }

    /// <summary>Leaves the heroes idle on a map at that rate, and comes back after a while to its offline earnings.</summary>
    public static GameDriver ComeBackTo(this GameDriver game, int map, int rate, TimeSpan away)
    {
        game.EnterMap(1);
        game.Send(NotiList.CrateHang, new Hang_VO { id = map, uid = SumSave.UserBase.uid, number = rate });
        game.Store.Db.Update(Schema.UserHangUp, Where.Is("uid", SumSave.UserBase.uid), ("pos", map));
        return game.Relogin(away);
    }

    /// <summary>For the battles entered from now on. A size of 0 leaves the field empty.</summary>
    public static GameDriver SetWaves(this GameDriver game, int size)
    {
        SumSave.user_OffLine.RefreshNumber = size;
        game.Send(NotiList.RefreshOffLineSetting);
        return game;
    }

    /// <summary>Puts a potion into the slot of its kind, to be drunk at or below that percentage.</summary>
    public static GameDriver SlotPotion(this GameDriver game, string name, int threshold)
    {
        if (SumSave.CrtBattleSetting == null)
            game.Send(NotiList.Read_Battle_Setting);
        SumSave.CrtBattleSetting!.SetSlot(Potion.Named(name)!.Kind, name, threshold);
        game.Send(NotiList.Refresh_Battle_Setting, SumSave.CrtBattleSetting);
        return game;
    }

    /// <summary>Gives the second battle slot of a rich player to the Taoist, who brings a summoned unit.</summary>
    public static GameDriver FieldTaoist(this GameDriver game)
    {
        var summon = game.Skill("召唤骷髅", hero: 2);
        summon.isSelet = 1;
        game.Send(NotiList.RefreshSkill, summon);
        foreach (var (hero, slot) in new[] { (1, 0), (2, 2) })
            game.Store.Db.Update(Schema.UserBaseHero, Where.Is("HeroID", SumSave.CrtAllHero[hero].HeroID), ("SelectPos", slot));
        return game.Relogin();
    }

    /// <summary>Plays with a frame drawn after every tick, as the window does: only then does the field show its motion.</summary>
    public static void Watch(this GameDriver game, double seconds)
    {
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            game.Snapshot(App.Stage.PixelWidth).Dispose();
        }
    }

    /// <summary>Brings the count to the brink of the boss, who comes with the next kill.</summary>
    public static void SkipToBoss(this BattleScreen battle)
    {
        battle.Progress.KillNumber = SumSave.baseMapNumber * BattleMapList.List.Count;
        while (!BattleScene.IsTimed && battle.Progress.mapCount < BattleMapList.List.Count - 1)
            battle.Progress.CountKill();
        battle.Progress.KillNumber = SumSave.baseMapNumber - 1;
    }
}
