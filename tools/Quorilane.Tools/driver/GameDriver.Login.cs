namespace Quorilane.Tools;

// The ways in, by the clicks that a player makes.
public sealed partial class GameDriver
{
    int lastProfile = 1;

    /// <summary>From the login screen to its start button. Profiles count from 1; the next free number makes a new one.</summary>
    /// <param name="profile">Null for the one chosen last.</param>
    public GameDriver ChooseProfile(int? profile = null)
    {
        lastProfile = profile ?? lastProfile;
        if (IsShown("LoginPanels/window"))
            Click("LoginPanels/window/Done");
        Click(IsShown("StoreLoginBtn") ? "StoreLoginBtn" : "Profile/Switch");
        if (IsShown(nameof(ProfileChooser)))
            Click(IsShown($"Profiles/Profile{lastProfile}") ? $"Profiles/Profile{lastProfile}" : "ProfileChooser/Create");
        return this;
    }

    /// <summary>Ticks the agreement and presses the start button, whatever comes of it.</summary>
    public void PressStart()
    {
        if (!Find("LoginPanels/Toggle").Require<Toggle>().IsOn)
            Click("LoginPanels/Toggle");
        Click("LoginPanels/OkButton");
    }

    /// <summary>From the login screen to the town, or to hero creation for an account without a hero.</summary>
    public GameDriver LogIn(int? profile = null)
    {
        ChooseProfile(profile).PressStart();
        return FindAll(nameof(LoginPanels)).Count == 0 ? this : throw new DriverException($"The login was refused: {string.Join(" | ", Texts())}");
    }

    /// <summary>From the login screen to the town, with a new account and its first hero.</summary>
    /// <param name="profession">1 warrior, 2 mage, 3 Taoist.</param>
    public GameDriver NewPlayer(int profession = 1, string name = "慕容天行", int? profile = null) => LogIn(profile).CreateHero(profession, name);

    /// <summary>Creates a hero on the open creation stage, or else by way of the town's button. A newcomer's greeting is closed.</summary>
    public GameDriver CreateHero(int profession, string name)
    {
        if (!IsShown(nameof(HeroStages)))
            Click(nameof(Heroes));
        Click($"HeroStages/**/Profession{profession}");
        Type("HeroStages/**/InputField", name);
        Click("HeroStages/**/createButton");
        if (IsShown(nameof(welcomePanel)))
            Click("welcomePanel/**/close");
        return IsShown(nameof(HeroStages)) ? throw new DriverException($"No hero was created: {AlertText}") : this;
    }

    /// <summary>Quits, stays away for a while, starts again and logs in.</summary>
    public GameDriver Relogin(TimeSpan away = default, int? profile = null)
    {
        Restart(away);
        return LogIn(profile);
    }
}
