namespace Quorilane;

/// <summary>Goods that someone else wrote into a shared table: a market listing, a gift code or a festival's offer.</summary>
public static class ForeignGoods
{
    /// <summary>A positive count of something that the bag can show and store as a stack, and that its stack can hold.</summary>
    /// <param name="kind">One of the types of <see cref="Addition.DropBag"/>.</param>
    public static bool AreSound(string name, long count, int kind) => AreWellMade(name, count, kind) && Fit(name, (int)count, kind);

    /// <summary>The refusal of goods that are sound but that their stack cannot hold, or null.</summary>
    public static string? Full(string name, long count, int kind) =>
        AreWellMade(name, count, kind) && !Fit(name, (int)count, kind) ? PendingConsumables.Full(Change(name, (int)count, kind)!) : null;

    public static bool IsBook(string name) => SumSave.AllDbSkills.Exists(skill => skill.MagName == name || skill.show_name == name);

    /// <summary>Adds sound goods to the pending changes. The name decides their kind: a stack of the wrong kind would swallow every later gain.</summary>
    public static void Queue(string name, int count, int kind) => Addition.DropBag(name, count, KindOf(name, kind));

    /// <summary>Puts the goods into the bag, or takes them out when the count is negative.</summary>
    public static void Deliver(string name, int count, int kind)
    {
        Queue(name, count, kind);
        AppFacade.I.SendNotification(NotiList.RefreshConsumables);
    }

    /// <summary>A positive count of something that the bag can show and store as a stack, whether or not its stack can hold it.</summary>
    public static bool AreWellMade(string name, long count, int kind) =>
        count is > 0 and <= int.MaxValue
        && kind is >= Addition.BookStack and <= Addition.ZodiacStack
        && name.IndexOfAny([',', ';']) < 0
        && (kind == Addition.BookStack ? IsBook(name) : IsPotionOrMaterial(name));

    static bool Fit(string name, int count, int kind) => PendingConsumables.Fits(Change(name, count, kind));

    /// <summary>The change that <see cref="Queue"/> would make.</summary>
    public static Bag_Consumables_VO? Change(string name, int count, int kind) => Addition.Stack(name, count, KindOf(name, kind));

    static int KindOf(string name, int kind) =>
        kind == Addition.BookStack ? kind
        : Enum.IsDefined(typeof(ZodiacBaseMaterial), name) ? Addition.ZodiacStack
        : Template(name)?.StdMode == PendingConsumables.Potion ? Addition.PotionStack
        : Addition.MineralStack;

    // The zodiac and pet materials have no template, so the picture table is the full list of names.
    static bool IsPotionOrMaterial(string name) => Template(name) is { } template
        ? template.StdMode is PendingConsumables.Potion or PendingConsumables.Mineral
        : !IsBook(name) && !SumSave.AllDbStditems.Exists(item => item.Looks == name) && Resources.HasPicture(PictureKeys.Item(name));

    static StditemsVO? Template(string name) => SumSave.AllDbStditems.Find(item => item.show_name == name);
}
