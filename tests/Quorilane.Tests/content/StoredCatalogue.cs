/*
 * Fills ten typed lists in its constructor from a temporary store, so tests can query them
 * afterwards without opening the store again. Each table passes through one local function that
 * pairs it with the game's reader for that row type, and a row the reader rejects stops the
 * construction. The store is disposed when the constructor ends, which works because the lists are
 * complete by then.
 */
namespace Quorilane.Tests;

/// <summary>The catalogue as the game sees it: written to a store and read back by the game's own readers.</summary>
public sealed class StoredCatalogue
{
    public StoredCatalogue()
    {
        using var store = new ScratchStore(StoreKind.Embedded);

        // The collection expression enumerates at once. A deferred query would run the readers
        // only after the store was disposed.
        List<T> Read<T>(DbTable table, Func<DbRow, T, T> reader) where T : new() => [.. store.Db.ReadFullTable(table).Select((row, i) =>
        {
            try
            {
                return reader(row, new T());
            }
            catch (Exception error)
            {
                // The index counts from 0, so the first row is reported as row 1. The reader's own
                // exception stays attached as the inner one.
                throw new InvalidDataException($"{table}: row {i + 1} does not parse.", error);
            }
        })];

        Items = Read<StditemsVO>(Schema.DbStdItems, ReadDb.Read);
        Skills = Read<SkillVO>(Schema.DbMagic, ReadDb.ReadDbSkill);
        Monsters = Read<MonsterVO>(Schema.DbMonster, ReadDb.Read);
        Treasures = Read<UserExtractVO>(Schema.DbCollection, (row, record) => ReadDb.Read(row, record, basevalue: true));
        Guide = Read<GreenhandGuide_TotalTaskVO>(Schema.TotalGreenTaskBase, ReadDb.Read);
        Offers = Read<StoreVO>(Schema.Store, ReadDb.Read);
        ExploitsOffers = Read<MilitaryExploitsStoreVO>(Schema.MilitaryExploitsStore, ReadDb.Read);
        MallOffers = Read<vip_store_vo>(Schema.VipStore, ReadDb.Read);
        FestivalOffers = Read<FestivalActivity_VO>(Schema.FestivalActivity, ReadDb.Read);
        Draws = Read<MilitaryExploitsExtractVO>(Schema.ExtractList, ReadDb.Read);
    }

    public List<StditemsVO> Items { get; }
    public List<SkillVO> Skills { get; }
    public List<MonsterVO> Monsters { get; }
    public List<UserExtractVO> Treasures { get; }
    public List<GreenhandGuide_TotalTaskVO> Guide { get; }
    public List<StoreVO> Offers { get; }
    public List<MilitaryExploitsStoreVO> ExploitsOffers { get; }
    public List<vip_store_vo> MallOffers { get; }
    public List<FestivalActivity_VO> FestivalOffers { get; }
    public List<MilitaryExploitsExtractVO> Draws { get; }

    /// <summary>
    /// Equipment is whatever is neither Consume nor Mineral, so an item with a new StdMode counts
    /// as equipment without a change here.
    /// </summary>
    public IEnumerable<StditemsVO> Equipment => Items.Where(item => item.StdMode is not ("Consume" or "Mineral"));

    public bool IsMaterial(string name) => Items.Any(item => item.Name == name && item.StdMode == "Mineral");

    public bool IsPotion(string name) => Items.Any(item => item.Name == name && item.StdMode == "Consume");

    public bool IsBook(string shownName) => Skills.Any(skill => skill.MagName == shownName);

    /// <summary>
    /// Takes the second word of a drop line: "1/10 乌木剑" gives 乌木剑, and "1/1 金币 3000" gives 金币
    /// without its amount.
    /// </summary>
    public static string Dropped(string dropLine) => dropLine.Split(' ')[1];
}
