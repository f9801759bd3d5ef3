namespace Quorilane;

/// <summary>One table of the cloud save, and the list of <see cref="SumSave"/> that it mirrors row by row.</summary>
/// <param name="Records">Null while the list has not been loaded.</param>
/// <param name="Load">Replaces the list by the rows.</param>
sealed record SaveTable(string Name, Func<IReadOnlyList<BaseVO>?> Records, Action<DbRows> Load)
{
    public const string Owner = "useuid";

    public static readonly SaveTable[] All =
    [
        Of("user_base_hero", () => SumSave.CrtAllHero, list => SumSave.CrtAllHero = list, ReadDb.Read),
        Of("userpet", () => SumSave.CrtAllPet, list => SumSave.CrtAllPet = list, ReadDb.Read),
        Of("hero_skill", () => SumSave.AllHeroSkills, list => SumSave.AllHeroSkills = list, ReadDb.Read),
        Of("Bag_Base", () => SumSave.CrtAllBag, list => SumSave.CrtAllBag = list, ReadDb.Read),
        Of("Bag_Equip", () => SumSave.CrtAllEquip, list => SumSave.CrtAllEquip = list, ReadDb.Read),

        // An empty warehouse leaves the last upload's rows.
        Of("Bag_House", () => SumSave.CrtAllHouse is [] ? null : SumSave.CrtAllHouse, list => SumSave.CrtAllHouse = list, ReadDb.Read),
        Of("Bag_Consumables", () => SumSave.CrtAllConsumables, list => SumSave.CrtAllConsumables = list, ReadDb.Read),
        Of("Bag_Animal_Ring", () => SumSave.BagAnimalRings, list => SumSave.BagAnimalRings = list, ReadDb.Read),
        Of("Hero_Animal_Ring", () => SumSave.CrtAllAnimalRings, list => SumSave.CrtAllAnimalRings = list, ReadDb.Read),
    ];

    static SaveTable Of<T>(string name, Func<List<T>?> get, Action<List<T>> set, Func<DbRow, T, T> read) where T : BaseVO, new() =>
        new(name, get, rows => set([.. rows.Select(row => read(row, new T()))]));
}
