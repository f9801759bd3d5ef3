namespace Quorilane;

/// <summary>Checks goods that someone else wrote into a shared table: a market listing or a gift code.</summary>
public static class ForeignGoods
{
    public const int Book = 1, Consumable = 2, Material = 3, ZodiacMaterial = 4;

    /// <summary>A positive count of something that the game knows, under a name that cannot break the stored bag.</summary>
    public static bool AreSound(string name, int count, int kind) => count > 0 && kind is >= Book and <= ZodiacMaterial && name.IndexOfAny([',', ';']) < 0
        && (kind == Book ? SumSave.AllDbSkills.Exists(skill => skill.MagName == name || skill.show_name == name) : Resources.HasPicture(PictureKeys.Item(name)));

    /// <summary>Puts the goods into the bag, or takes them out when the count is negative.</summary>
    public static void Deliver(string name, int count, int kind)
    {
        Addition.DropBag(name, count, kind == Material && Enum.IsDefined(typeof(ZodiacBaseMaterial), name) ? ZodiacMaterial : kind);
        AppFacade.I.SendNotification(NotiList.RefreshConsumables);
    }
}
