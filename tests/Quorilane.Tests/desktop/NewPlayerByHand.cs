namespace Quorilane.Tests;

/// <summary>The first minutes of a player in the window, which most window tests start from.</summary>
static class NewPlayerByHand
{
    /// <summary>Accepts the agreement and creates a warrior by clicks, waits until the hero is stored, and closes the welcome.</summary>
    public static void CreateWarrior(this RealWindow window, GameDriver twin, WorldFile world) =>
        window.CreateWarrior(twin, () => world.PeekValue($"SELECT Name FROM {Schema.UserBaseHero}") != null);

    /// <param name="stored">Whether the world that the window plays on holds the hero.</param>
    public static void CreateWarrior(this RealWindow window, GameDriver twin, Func<bool> stored)
    {
        var before = window.Picture();
        window.Click(twin, "window/Done");
        // More than a button's highlight: the agreement has gone.
        VirtualDesktop.WaitUntil("the picture changes", () => window.Picture().Zip(before).Count(pair => pair.First != pair.Second) > before.Length / 4);
        foreach (var path in new[] { "StoreLoginBtn", "LoginPanels/Toggle", "OkButton", "Profession1", "createButton" })
            window.Click(twin, path);
        VirtualDesktop.WaitUntil("the hero is stored", stored);
        if (twin.IsShown(nameof(welcomePanel)))
            window.Click(twin, "welcomePanel/**/close");
    }

    /// <summary>Opens the maps from town by clicks, enters map 1, and waits until the game has noted it as the place of the offline time.</summary>
    public static void EnterFirstMap(this RealWindow window, GameDriver twin, WorldFile world)
    {
        if (twin.FindAll("Open_Panel_Map").Count == 0)
            window.Click(twin, "MainPanel/More");
        foreach (var path in new[] { "Open_Panel_Map", "btn_list/open_map", "Panel_Map/**/Map1" })
            window.Click(twin, path);
        if (twin.AlertTitle != null)
            window.Click(twin, "Alert/ButtonBar/okButton");
        VirtualDesktop.WaitUntil("the map is noted", () => world.PeekValue($"SELECT CAST(pos AS TEXT) FROM {Schema.UserHangUp}") as string == "1");
    }
}
