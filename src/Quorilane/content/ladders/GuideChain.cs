/*
 * Turns the guide rows into the task table in place: a row's position in the source gives its
 * order number, and its one rewards column is swapped for three columns joined by semicolons.
 */
namespace Quorilane;

/// <summary>Makes the guide's table, so that the order has no gaps and the three reward lists are of one length.</summary>
static class GuideChain
{
    public static CatalogueTable Table()
    {
        var tasks = ContentFiles.Rows("ladders/guide.tsv");
        foreach (var (index, task) in tasks.Index())
        {
            // One parsed list feeds all three columns, so entry n of each describes the same
            // reward.
            var rewards = task.Words("rewards").Select(Reward).ToList();
            task.Remove("rewards");
            task.Add("taskorder", index + 1);
            task.Add("AwardType", string.Join(';', rewards.Select(reward => reward.Kind)));
            task.Add("Award", string.Join(';', rewards.Select(reward => reward.Name)));
            task.Add("AwardNumber", string.Join(';', rewards.Select(reward => reward.Count)));
        }
        return new(Schema.TotalGreenTaskBase, tasks);
    }

    /// <summary>
    /// Splitting at either mark gives three parts or two: "a:b*3" becomes (a, b, 3), while "a*500"
    /// has no name of its own and becomes (a, a, 500).
    /// </summary>
    static (string Kind, string Name, string Count) Reward(string text) => text.Split(':', '*') switch
    {
        [var kind, var name, var count] => (kind, name, count),
        [var kind, var count] => (kind, kind, count),
        _ => throw new InvalidDataException($"The guide reward \"{text}\" is neither kind:name*count nor kind*count."),
    };
}
