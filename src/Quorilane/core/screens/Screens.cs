namespace Quorilane;

/// <summary>Every screen and popup below the main canvas that is built on first lookup, by its class's name.</summary>
public static class Screens
{
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>(
    [
        Of<welcomePanel>(),

        // Battle
        Of<Panel_Battle>(),

        // Equipment

        // Progression

        // Economy
        Of<Store>(),
    ]);

    static KeyValuePair<string, Func<Node>> Of<T>() where T : Component, ILayout, new() => new(typeof(T).Name, Parts.Build<T>);
}
