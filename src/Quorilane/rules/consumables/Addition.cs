namespace Quorilane;

/// <summary>Item and bonus rules used all over the game.</summary>
public static partial class Addition
{
    /// <summary>Types of <see cref="DropBag"/>.</summary>
    public const int BookStack = 1, PotionStack = 2, MineralStack = 3, ZodiacStack = 4;

    /// <summary>Queues a gain, or a spend when negative. It reaches the bag with <see cref="NotiList.RefreshConsumables"/>.</summary>
    /// <param name="type"><see cref="BookStack"/>, <see cref="PotionStack"/>, <see cref="MineralStack"/> or <see cref="ZodiacStack"/>.</param>
    /// <param name="antoUse">A book's grade; <see cref="SkillBooks.Ordinary"/> for anything else.</param>
    public static void DropBag(object? name, int number, int type, int antoUse = SkillBooks.Ordinary) => PendingConsumables.Queue(Stack(name, number, type, antoUse));

    /// <summary>The change that <see cref="DropBag"/> would queue, to check beforehand whether it fits.</summary>
    public static Bag_Consumables_VO? Stack(object? name, int number, int type, int antoUse = SkillBooks.Ordinary) =>
        name?.ToString() is { Length: > 0 } text ? PendingConsumables.Change(text, number, StackKind(type), antoUse) : null;

    /// <summary>Adds bought or awarded potions to a list of pending changes and tells the guide.</summary>
    public static void Obtain_Consumables(string base_name, int number, List<Bag_Consumables_VO> bags)
    {
        var potion = Potion(base_name, number);
        if (PendingConsumables.TryAdd(bags, potion) is { } entry) Guide.Obtained(entry);
        else AlertDec.Show(PendingConsumables.Full(potion));
    }

    /// <summary>The change that <see cref="Obtain_Consumables"/> would make.</summary>
    public static Bag_Consumables_VO Potion(string name, int number) => new() { Name = name, Number = number, StdMode = PendingConsumables.Potion };

    static string StackKind(int type) => type switch
    {
        BookStack => PendingConsumables.Book,
        PotionStack => PendingConsumables.Potion,
        MineralStack => PendingConsumables.Mineral,
        ZodiacStack => PendingConsumables.ZodiacMaterial,
        _ => "",
    };
}
