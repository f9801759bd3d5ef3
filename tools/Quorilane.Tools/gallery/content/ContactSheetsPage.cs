/*
 * Writes four sheets by pairing names from catalogue tables, enums and the battle map list with
 * keys from PictureKeys. The source methods only yield captions and keys; ContactSheet.Save looks
 * the picture up and throws if there is none, so one missing picture also keeps the later sheets
 * from being written.
 */
namespace Quorilane.Tools;

/// <summary>The catalogue's pictures under their names.</summary>
sealed class ContactSheetsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        new ContactSheet(columns: 20, 80, 80).Save(gallery.PathOf("Items"), Items());
        new ContactSheet(columns: 10, 96, 96).Save(gallery.PathOf("Skills"), Skills());
        new ContactSheet(columns: 14, 112, 112).Save(gallery.PathOf("Monsters"), Monsters());
        new ContactSheet(columns: 6, 270, 400).Save(gallery.PathOf("Maps"), Maps());
    }

    static IEnumerable<(string, string)> Items() =>
        Rows(Schema.DbStdItems).Select(item => item["show_name"])
            .Concat(Rows(Schema.DbCollection).Select(treasure => treasure["name"]))
            .Concat(Enum.GetNames<ZodiacBaseMaterial>())
            .Concat(Enum.GetNames<GemEquipNameList>())
            .Concat(Enum.GetNames<WingList>())
            .Select(name => (name, PictureKeys.Item(name)));

    /// <summary>
    /// Skills appear twice, first by their skill key and then by the item key of the same MagName,
    /// with the pets between.
    /// </summary>
    static IEnumerable<(string, string)> Skills() =>
    [
        .. Rows(Schema.DbMagic).Select(skill => (skill["show_name"], PictureKeys.Skill(skill["MagName"]))),
        .. Enum.GetValues<PetList>().Select(pet => (pet.ToString(), PictureKeys.PetSkill((int)pet))),
        .. Rows(Schema.DbMagic).Select(skill => (skill["MagName"], PictureKeys.Item(skill["MagName"]))),
    ];

    /// <summary>
    /// A numeric Icon is taken as a zodiac sign, so "3" leads to ZodiacBoss(3), while other text
    /// goes to Monster as it stands.
    /// </summary>
    static IEnumerable<(string, string)> Monsters() =>
    [
        .. Rows(Schema.DbMonster).Select(monster =>
            (monster["Name"], int.TryParse(monster["Icon"], out int sign) ? PictureKeys.ZodiacBoss(sign) : PictureKeys.Monster(monster["Icon"]))),
        .. Enum.GetValues<PetList>().Select(kind => ($"世界boss {kind}", PictureKeys.WorldBoss((int)kind))),
        .. Enum.GetValues<PetList>().Select(pet => (pet.ToString(), PictureKeys.Pet((int)pet))),
        .. Rows(Schema.DbMagic).Select(skill => skill["MagName"]).Where(key => key.StartsWith("召唤")).Select(key => (key, PictureKeys.Summon(key))),
    ];

    /// <summary>
    /// The caption takes the first area of a scene, so a scene needs at least one.
    /// </summary>
    static IEnumerable<(string, string)> Maps() =>
        BattleMapList.AreasByScene.Select(scene => ($"{scene.Key} {scene.Value[0]}", PictureKeys.Scene(scene.Key)));

    /// <summary>
    /// Single throws unless exactly one catalogue table matches.
    /// </summary>
    static IEnumerable<IReadOnlyDictionary<string, string>> Rows(DbTable table) => Catalogue.Tables.Single(candidate => candidate.Table == table).Rows;
}
