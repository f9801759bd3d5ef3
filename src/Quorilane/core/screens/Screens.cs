/*
 * Maps each screen's name to a factory for its node tree. UIManager.GetPanel searches the main
 * canvas first and turns to this table only when nothing there bears the name; it then runs the
 * factory, adds the result hidden and keeps the node for later lookups. ShowPanelButton arrives
 * here with the text of a Panels member, so its button works only if that text equals a key.
 */
namespace Quorilane;

/// <summary>Every screen and popup below the main canvas that is built on first lookup, by its class's name.</summary>
public static class Screens
{
    /// <summary>
    /// The values are delegates, so filling the table builds no screen. Keys must be unique: the
    /// dictionary's constructor throws on a duplicate.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>(
    [
        Of<welcomePanel>(),
        Of<FilePanels>(),

        // Battle
        Of<BattleSettingPanels>(),
        Of<Panel_Battle>(),
        Of<Panel_Map>(),
        Of<MapSelects>(),
        Of<GoToBattle>(),
        Of<HangPanels>(),
        Of<WorldBossPanels>(),
        Of<Panel_DemonTower>(),
        Of<HideMapSelectPanels>(),

        // Equipment
        Of<Panel_Bag>(),
        Of<EquipPopups>(),
        Of<GemEquipPopups>(),
        Of<House>(),
        Of<Animal_RingPanels>(),
        Of<BlacksmithPanels>(),
        Of<JewelryPanels>(),
        Of<CouturePanels>(),
        Of<SynthesisPanels>(),

        // Progression
        Of<MilitaryExploitsPanel2>(),
        Of<MilitaryExploitsTask2>(),
        Of<MilitaryRaisePanels>(),
        Of<MilitaryExploitsStore2>(),
        Of<MilitaryExploitsCollectionStore2>(),
        Of<MilitaryExploitsBag2>(),
        Of<MilitaryExploitsPanel>(),
        Of<HeroPanels1>(Panels.HeroPanels),
        Of<BookStores>(),
        Of<PetPanels>(),
        Of<OfficeHall>(),

        // Economy
        Of<Settings>(),
        Of<WelfareActivity>(),
        Of<ThreedayLuxuryGift>(),
        Of<SpecialGoodsPanel>(),
        Of<AdvertisingPanel>(),
        Of<FestivalActivityPanels>(),
        Of<EquityPanels>(),
        Of<MonthCards>(),
        Of<Panel_VIPstore>(),
        Of<OnlinStorePanels>(),
        Of<Store>(),
    ]);

    /// <summary>
    /// The key is the bare class name, which is also what GetPanel looks up when it is given no
    /// name.
    /// </summary>
    static KeyValuePair<string, Func<Node>> Of<T>() where T : Component, ILayout, new() => new(typeof(T).Name, Parts.Build<T>);

    /// <summary>For a screen whose id is not its class's name.</summary>
    static KeyValuePair<string, Func<Node>> Of<T>(Panels id) where T : Component, ILayout, new() => new($"{id}", () => Parts.Build<T>().Named($"{id}"));
}
