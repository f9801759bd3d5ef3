namespace Quorilane;

/// <summary>Builds the keys of assets/pictures/*.tsv, so that no screen spells one out.</summary>
public static class PictureKeys
{
    public const string ItemSheet = "Show_Icon/icon/";
    public const string Money = "ResourcesBagImg/金币";
    public const string Exploits = "ResourcesBagImg/战功";
    public const string Silver = "ResourcesBagImg/绑定";
    public const string Ingots = "ResourcesBagImg/元宝";
    public const string SkillBook = ItemSheet + "icon_技能书";

    /// <summary>Anything that a bag, a shop or a reward can hold, by its name or its <c>Looks</c>.</summary>
    public static string Item(string name) => $"{ItemSheet}icon_{name}";

    /// <summary>A skill by its <c>show_name</c>.</summary>
    public static string Skill(string name) => $"AAANew/Skill/{name}";

    public static string SkillEffect(int index) => $"skill/skill_0{index}";

    public static string Bullet(int profession) => $"Show/bullet/bullet-{profession}";

    public static string Hero(int profession) => $"hero/{profession}";

    public static string Portrait(int profession) => $"portrait/{profession}";

    /// <summary>A profession's small emblem.</summary>
    public static string Profession(int profession) => $"AAANew/Panels/Bag/type{profession}";

    /// <summary>A row of the hero's attribute sheet, from 0.</summary>
    public static string Attribute(int row) => $"AAANew/Panels/Bag/Attribute/{row}";

    /// <summary>A summoned unit by its <c>show_name</c>.</summary>
    public static string Summon(string name) => $"Show_Icon/BattlePlayer/{name}";

    /// <summary>A monster by its <c>Icon</c>.</summary>
    public static string Monster(string icon) => $"Show_Icon/Show_Monster/monsterlist_{icon}0/monsterlist_{icon}0";

    public static string WorldBoss(int kind) => $"worldboss/{kind}";

    /// <summary>The tower's boss of a zodiac sign, 1 to 12.</summary>
    public static string ZodiacBoss(int sign) =>
        $"Show_Icon/Show_Monster/monsterlist_ms0980/monsterlist_{(Zodiacs)sign}/monsterlist_{(Zodiacs)sign}";

    /// <summary>The animal of a zodiac sign, 1 to 12, as god rings and the tower show it.</summary>
    public static string Zodiac(int sign) => $"Show/Animal_RingPanels/Zodiacs/{(Zodiacs)sign}";

    /// <summary>A god ring's halo by its grade, from 1.</summary>
    public static string Halo(int grade) => $"Show/AnimalRingPrefabs/Animal00{grade}";

    /// <summary>The halo of a soul age: one grade more for each digit after the second.</summary>
    public static string HaloOfAge(long age) => Halo(Math.Max(age.ToString().Length - 1, 1));

    public static string Pet(int kind) => $"Show/petPrefabs/Pet00{kind}";

    public static string PetSkill(int kind) => $"Show_Icon/Show_Skill/petSkill/skill_{kind}";

    public static string PetStage(int level, string stage) => $"AAANew/Panels/Pet/PetLV/{level}{stage}";

    /// <summary>A gem of a level. It is white, to be tinted by the gem's kind.</summary>
    public static string Gem(int level) => $"Show_Icon/gem/gem00{level}";

    public static string Wing(string name) => $"Show/wing/wing00{name}";

    public static string Suit(int suitType) => $"Show_Icon/suit/{suitType}";

    /// <summary>The insignia of a military rank, from 0.</summary>
    public static string Rank(int level) => $"rank/{level}";

    public static string Vip(int level) => $"Show/VIPIcon/Character_VIPIcon_{level}";

    /// <summary>The previews of the three-day gift, 1 to 6.</summary>
    public static string GiftWeapon(int picture) => $"AAANew/Panels/三日豪华礼包/Weapon/{picture}";

    public static string GiftHalo(int picture) => $"AAANew/Panels/三日豪华礼包/魂环边框/{picture}";

    public static string SynthesisTab(string name) => $"AAANew/Panels/合成处/{name}";

    /// <summary>The backdrop of a scene: a map, 77 for the world boss or 88 for the tower.</summary>
    public static string Scene(int scene) => scene switch { 77 => "scene/worldboss", 88 => "scene/tower", _ => $"scene/map{scene}" };

    /// <summary>A map's emblem by its <c>MapList</c> name.</summary>
    public static string MapEmblem(string name) => $"AAANew/Panels/Map/Name/{name}";

    /// <summary>The backdrop of a part of a map, by that part's name.</summary>
    public static string SubArea(string name) => $"Show_Icon/Show_Map/maplist_{name}";
}
