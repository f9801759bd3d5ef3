namespace Quorilane;

/// <summary>Adds gains to a list of pending consumable changes, one entry for each stack.</summary>
public static class PendingDrops
{
    public const string Book = "Skill", Mineral = "Mineral", Material = "Material", ZodiacMaterial = "ZodiacBaseMaterial";

    public static void Add(List<Bag_Consumables_VO> pending, string name, string stdMode, int number = 1)
    {
        // Drop lines name a book by its key, but the bag and the skill screens know it by the skill's name.
        if (stdMode == Book) name = SumSave.AllDbSkills.Find(skill => skill.show_name == name)?.MagName ?? name;
        Add(pending, new Bag_Consumables_VO { Name = name, StdMode = stdMode, Number = number });
    }

    public static void Add(List<Bag_Consumables_VO> pending, Bag_Consumables_VO gain)
    {
        var entry = pending.Find(other => other.Name == gain.Name && (other.StdMode != Book || other.AntoUse == gain.AntoUse));
        if (entry == null) pending.Add(gain);
        else entry.Number += gain.Number;
    }
}
