namespace Quorilane;

public static partial class SumSave
{
    public static List<Bag_Base_VO> CrtAllBag = null!;

    /// <summary>Equipment worn by any hero.</summary>
    public static List<Bag_Base_VO> CrtAllEquip = null!;

    /// <summary>The warehouse; null until it is first needed.</summary>
    public static List<Bag_Base_VO>? CrtAllHouse;

    public static List<Bag_Consumables_VO> CrtAllConsumables = null!;

    /// <summary>Pending changes to <see cref="CrtAllConsumables"/>. A negative count spends.</summary>
    public static List<Bag_Consumables_VO> UserConsumables = [];

    public static List<BagSuitVO> AllbagSuits = [];
    public static List<Gem_VO> CrtGems = null!;
    public static List<WingVO> CrtAllWing = null!;

    /// <summary>God rings worn by any hero.</summary>
    public static List<Animal_Ring_VO> CrtAllAnimalRings = null!;

    /// <summary>God rings in the bag, at most <see cref="MaxAnimals"/>.</summary>
    public static List<Animal_Ring_VO> BagAnimalRings = null!;

    public static int MaxAnimals = 120;

    /// <summary>The treasures that the player owns.</summary>
    public static List<UserExtractVO> CrtAllExtracts = null!;
}
