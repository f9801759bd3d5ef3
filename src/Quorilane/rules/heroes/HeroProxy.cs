namespace Quorilane;

/// <summary>The account's heroes, and with them its gold, god rings, battle settings and power, each in a partial file.</summary>
public partial class HeroProxy : BaseProxy
{
    public new const string NAME = "HeroProxy";


    public HeroProxy() => ProxyName = NAME;

    /// <summary>Reloads the heroes and the pets, and loads the god rings unless they are loaded.</summary>
    public override void UpdateData()
    {
        using (Connect())
            SumSave.CrtAllHero = [.. MysqlDb.Select(Schema.UserBaseHero, "useuid", PlayerUid).Select(row => ReadDb.Read(row, new HeroVO()))];
        SumSave.crtHero = SumSave.CrtAllHero.FirstOrDefault() ?? SumSave.crtHero;

        if (SumSave.CrtAllAnimalRings == null)
            ReadAnimalRing();
        if (SumSave.BagAnimalRings == null)
            ReadBagAnimalRing();
        SendNotification(NotiList.Read_Pet);
    }

    public void CreateHero(HeroVO hero)
    {
        using (Connect())
            MysqlDb.InsertInto(Schema.UserBaseHero, hero.GetString());
        SumSave.crtHero = hero;
        if (hero.SelectPos == 1)
            GiveStarterKit(hero);

        UpdateData();
        // The newcomer needs a ring record of its own, as it would get at the next login.
        Addition.ZodiacReferences();
        SendNotification(NotiList.HIDE_HERO_STAGE);
        UpdateAllPower();
    }

    /// <summary>Shares experience out among all heroes, on a battle slot or not.</summary>
    public void AddExp(long v)
    {
        if (SumSave.CrtAllHero is not { Count: > 0 } heroes)
            return;

        if (!HeroExperience.Fits(v))
        {
            AlertDec.Show(HeroExperience.Full);
            return;
        }
        var share = HeroExperience.Share(v, heroes);
        var levelledUp = false;
        using (Connect())
        {
            foreach (var hero in heroes)
            {
                levelledUp |= HeroExperience.Gain(hero, share);
                MysqlDb.UpdateInto(Schema.UserBaseHero, hero.GetUpdateCharacter(), hero.SetUptadeString(), "HeroID", hero.HeroID);
            }
        }

        if (levelledUp)
        {
            Guide.LevelledUp();
            UpdateCrtMaxHero();
        }
        else
        {
            SumSave.crtHeroMaxs?.ForEach(stats => stats.Exp += share);
        }
    }

    /// <summary>Stores the profession that the sender has set. The hero forgets every skill.</summary>
    public void Transfer(HeroVO heroVO)
    {
        using (Connect())
        {
            MysqlDb.Update(Schema.UserBaseHero, Where.Is("HeroID", heroVO.HeroID), ("Type", heroVO.Type));
            MysqlDb.Delete(Schema.HeroSkill, "HeroUid", heroVO.HeroID);
        }
        SumSave.AllHeroSkills?.RemoveAll(skill => skill.HeroUid == heroVO.HeroID);
        SendNotification(NotiList.Read_Skill);
        SendNotification(NotiList.Refresh);
        UpdateSkillPower();
    }

    /// <summary>Stores the battle slot that the sender has set. Whoever held that slot steps down.</summary>
    public void SelectPos(HeroVO data)
    {
        if (SumSave.CrtAllHero.Find(hero => hero.HeroID != data.HeroID && hero.SelectPos == data.SelectPos) is { } holder)
        {
            holder.SelectPos = 0;
            WriteSlot(holder);
        }
        WriteSlot(data);
        UpdateCrtMaxHero();
    }

    /// <summary>Rebuilds every hero's combat record, and the parts of the power that follow from them.</summary>
    public void UpdateCrtMaxHero()
    {
        UserRefresh();
        StatEngine.Rebuild();
        SendNotification(NotiList.UpdateHeroPower);
        SendNotification(NotiList.UpdateSpecialPropPower);
    }

    /// <summary>Gives the town its menu bar, once however often Start is pressed, and rates what the login has loaded.</summary>
    public void LoadMainPanelsData()
    {
        if (UIManager.I.MainCanvas.Find(nameof(MenuPanel)) is { } bar && bar.Get<MenuPanel>() == null)
            bar.Add<MenuPanel>();
        UpdateAllPower();
    }

    void WriteSlot(HeroVO hero)
    {
        using var _ = Connect();
        MysqlDb.Update(Schema.UserBaseHero, Where.Is("HeroID", hero.HeroID), ("SelectPos", hero.SelectPos));
    }

    /// <summary>Marks a pending content update (1 or 2) as done (3).</summary>
    static void UserRefresh()
    {
        if (Preferences.GetInt(UserProxy.Refresh) is 1 or 2)
            Preferences.SetInt(UserProxy.Refresh, 3);
    }
}
