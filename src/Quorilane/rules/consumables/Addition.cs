using System.Text.RegularExpressions;

namespace Quorilane;

/// <summary>Item and bonus rules used all over the game.</summary>
public static partial class Addition
{
    /// <summary>Types of <see cref="DropBag"/>.</summary>
    public const int BookStack = 1, PotionStack = 2, MineralStack = 3, ZodiacStack = 4;

    /// <summary>Queues a gain, or a spend when negative. It reaches the bag with <see cref="NotiList.RefreshConsumables"/>.</summary>
    /// <param name="type">1 skill book, 2 consumable, 3 mineral, 4 zodiac material.</param>
    /// <param name="antoUse">A book's grade; 1 for anything else.</param>
    public static void DropBag(object? name, int number, int type, int antoUse = 1)
    {
        var given = name?.ToString();
        if (string.IsNullOrEmpty(given)) return;

        var book = type == 1;
        if ((book ? BookName(given) : given) is not { } text)
        {
            Log.Error($"No skill is called {name}: its book was left out.");
            return;
        }

        if (SumSave.UserConsumables.Find(change => change.Name == text && (!book || change.AntoUse == antoUse)) is { } pending)
            pending.Number += number;
        else
            SumSave.UserConsumables.Add(new Bag_Consumables_VO { Name = text, Number = number, StdMode = StackKind(type), AntoUse = antoUse });
    }

    /// <summary>Adds bought or awarded potions to a list of pending changes and tells the guide.</summary>
    public static void Obtain_Consumables(string base_name, int number, List<Bag_Consumables_VO> bags)
    {
        var entry = bags.Find(change => change.Name == base_name);
        if (entry is null) bags.Add(entry = new Bag_Consumables_VO { Name = base_name, StdMode = nameof(Store_Type.Consume) });
        entry.Number += number;
        Guide.Obtained(entry);
    }

    /// <summary>Whether a typed quantity is a sign and digits. Both may be missing, as they are while the player types.</summary>
    public static bool IsInt(string value) => SignAndDigits().IsMatch(value);

    static string? BookName(string name) => SumSave.AllDbSkills.Find(skill => skill.show_name == name || skill.MagName == name)?.MagName;

    static string StackKind(int type) => type switch { 1 => "Skill", 2 => "Consume", 3 => "Mineral", 4 => "ZodiacBaseMaterial", _ => "" };

    [GeneratedRegex(@"^[+-]?\d*$")]
    private static partial Regex SignAndDigits();
}
