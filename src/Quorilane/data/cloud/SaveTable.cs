namespace Quorilane;

/// <summary>One table of the cloud save, and the list of <see cref="SumSave"/> that it mirrors row by row.</summary>
/// <param name="Records">Null while the list has not been loaded.</param>
/// <param name="Load">Replaces the list by the rows.</param>
sealed record SaveTable(DbTable Table, Func<IReadOnlyList<BaseVO>?> Records, Action<DbRows> Load)
{
    public const string Owner = "useuid";

    public static readonly SaveTable[] All =
    [
        Of(Schema.UserBaseHero, () => SumSave.CrtAllHero, list => SumSave.CrtAllHero = list, ReadDb.Read),
        Of(Schema.UserPet, () => SumSave.CrtAllPet, list => SumSave.CrtAllPet = list, ReadDb.Read),
        Of(Schema.HeroSkill, () => SumSave.AllHeroSkills, list => SumSave.AllHeroSkills = list, ReadDb.Read),
        Of(Schema.BagBase, () => SumSave.CrtAllBag, list => SumSave.CrtAllBag = list, ReadDb.Read),
        Of(Schema.BagEquip, () => SumSave.CrtAllEquip, list => SumSave.CrtAllEquip = list, ReadDb.Read),

        // An empty warehouse leaves the last upload's rows.
        Of(Schema.BagHouse, () => SumSave.CrtAllHouse is [] ? null : SumSave.CrtAllHouse, list => SumSave.CrtAllHouse = list, ReadDb.Read),
        Of(Schema.BagConsumables, () => SumSave.CrtAllConsumables, list => SumSave.CrtAllConsumables = list, ReadDb.Read),
        Of(Schema.BagAnimalRing, () => SumSave.BagAnimalRings, list => SumSave.BagAnimalRings = list, ReadDb.Read),
        Of(Schema.HeroAnimalRing, () => SumSave.CrtAllAnimalRings, list => SumSave.CrtAllAnimalRings = list, ReadDb.Read),
    ];

    static SaveTable Of<T>(DbTable table, Func<List<T>?> get, Action<List<T>> set, Func<DbRow, T, T> read) where T : BaseVO, new() =>
        new(table, get, rows => set([.. rows.Select(row => read(row, new T()))]));
}
