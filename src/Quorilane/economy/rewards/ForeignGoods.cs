namespace Quorilane;

/// <summary>Goods that someone else wrote into a shared table: a market listing, a gift code or a festival's offer.</summary>
public static class ForeignGoods
{
    /// <summary>A positive count of something that the bag can show and store as a stack.</summary>
    /// <param name="kind">One of the types of <see cref="Addition.DropBag"/>.</param>
    public static bool AreSound(string name, long count, int kind) =>
        count > 0 && count + Materials.Count(name) <= int.MaxValue
        && kind is >= Addition.BookStack and <= Addition.ZodiacStack
        && name.IndexOfAny([',', ';']) < 0
        && (kind == Addition.BookStack ? IsBook(name) : IsPotionOrMaterial(name));

    public static bool IsBook(string name) => SumSave.AllDbSkills.Exists(skill => skill.MagName == name || skill.show_name == name);

    /// <summary>Adds sound goods to the pending changes. The name decides their kind: a stack of the wrong kind would swallow every later gain.</summary>
    public static void Queue(string name, int count, int kind) => Addition.DropBag(name, count,
        kind == Addition.BookStack ? kind
        : Enum.IsDefined(typeof(ZodiacBaseMaterial), name) ? Addition.ZodiacStack
        : Template(name)?.StdMode == nameof(Store_Type.Consume) ? Addition.PotionStack
        : Addition.MineralStack);

    /// <summary>Puts the goods into the bag, or takes them out when the count is negative.</summary>
    public static void Deliver(string name, int count, int kind)
    {
        Queue(name, count, kind);
        AppFacade.I.SendNotification(NotiList.RefreshConsumables);
    }

    // The zodiac and pet materials have no template, so the picture table is the full list of names.
    static bool IsPotionOrMaterial(string name) => Template(name) is { } template
        ? template.StdMode is nameof(Store_Type.Consume) or "Mineral"
        : !IsBook(name) && !SumSave.AllDbStditems.Exists(item => item.Looks == name) && Resources.HasPicture(PictureKeys.Item(name));

    static StditemsVO? Template(string name) => SumSave.AllDbStditems.Find(item => item.show_name == name);
}
