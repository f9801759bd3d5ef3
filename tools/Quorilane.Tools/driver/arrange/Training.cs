namespace Quorilane.Tools;

/// <summary>Brings a logged-in player's heroes, skills and pets to a stage. All of it is stored.</summary>
public static class Training
{
    /// <param name="name">The skill's key or its displayed name.</param>
    /// <param name="hero">An index into the hero list.</param>
    public static SkillVO Skill(this GameDriver game, string name, int hero = 0) =>
        SkillBooks.SkillsOf(SumSave.CrtAllHero[hero].HeroID).Single(skill => skill.MagName == name || skill.show_name == name);

    public static SkillVO SetSkill(this GameDriver game, string name, int level, int cap, int exp = 0, int hero = 0)
    {
        var skill = game.Skill(name, hero);
        (skill.ExpLv, skill.MaxUpgradeLv, skill.Exp) = (level, cap, exp);
        game.Send(NotiList.RefreshSkill, skill);
        return skill;
    }

    public static GameDriver GivePet(this GameDriver game, PetList kind, int level = 1)
    {
        game.Send(NotiList.CratePet, new UserPetVO { type = (int)kind, Name = $"{kind}", Lv = level });
        return game;
    }

    /// <summary>Sets the first hero's level, and logs in again.</summary>
    public static GameDriver ReloginAtLevel(this GameDriver game, int level)
    {
        game.Store.Db.Update(Schema.UserBaseHero, Where.Is("HeroID", SumSave.CrtAllHero[0].HeroID), ("Lv", level));
        return game.Relogin();
    }

    /// <summary>Presses an entry of the office hall, opening the hall if need be.</summary>
    public static void OpenHall(this GameDriver game, HallEntry entry)
    {
        if (game.IsShown("OfficeHall/Function"))
            game.Close();
        if (!game.IsShown(nameof(OfficeHall)))
            game.Open(Panels.OfficeHall);
        game.Click($"OfficeHall/Buttons/Entry{(int)entry}");
    }

    /// <summary>From the town, by way of the bookseller.</summary>
    public static void OpenBookStore(this GameDriver game)
    {
        game.Visit(Store_Type.Skill);
        game.Click("Store/bg/Function/SelectRealization");
    }
}
