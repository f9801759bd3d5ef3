namespace Quorilane;

public static class WornSlots
{
    /// <summary>One hero's items by slot name, filling the slots of a kind in list order. It also marks each item's side.</summary>
    public static Dictionary<string, Bag_Base_VO> Assign(List<Bag_Base_VO> worn, string heroId)
    {
        worn.ForEach(item => item.about = true);
        var slots = new Dictionary<string, Bag_Base_VO>();
        foreach (var kind in worn.Where(item => item.HeroUid == heroId).GroupBy(item => item.StdMode))
        {
            foreach (var (index, (name, item)) in NamesOf(kind.Key).Zip(kind).Index())
            {
                item.about = index == 0;
                slots[name] = item;
            }
        }
        return slots;
    }

    static string[] NamesOf(string stdMode) => stdMode switch
    {
        "Ring" or "Pants" => ["Left" + stdMode, "Right" + stdMode],
        "Special" => ["Special1", "Special2", "Special3"],
        _ => [stdMode],
    };
}
