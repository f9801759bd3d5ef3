namespace Quorilane.Tests;

/// <summary>The first minute of a new player in the window, which most window tests start from.</summary>
static class NewPlayerByHand
{
    /// <summary>Accepts the agreement and creates a warrior by clicks, waits until the hero is stored, and closes the welcome.</summary>
    public static void CreateWarrior(this RealWindow window, GameDriver twin, WorldFile world)
    {
        var before = window.Picture();
        window.Click(twin, "window/Done");
        // More than a button's highlight: the agreement has gone.
        VirtualDesktop.WaitUntil("the picture changes", () => window.Picture().Zip(before).Count(pair => pair.First != pair.Second) > before.Length / 4);
        foreach (var path in new[] { "StoreLoginBtn", "LoginPanels/Toggle", "OkButton", "Profession1", "createButton" })
            window.Click(twin, path);
        VirtualDesktop.WaitUntil("the hero is stored", () => world.PeekValue($"SELECT Name FROM {Schema.UserBaseHero}") != null);
        if (twin.IsShown(nameof(welcomePanel)))
            window.Click(twin, "welcomePanel/**/close");
    }
}
