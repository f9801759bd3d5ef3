namespace Quorilane;

/// <summary>Makes the item table: each piece of equipment gets its values from its step and its slot.</summary>
static class ItemLadder
{
    // In percent of the greatest value. Defence varies little, or its low rolls would kill a hero outright.
    const int LeastAttack = 55;
    const int LeastDefence = 75;

    // In percent: a piece that suits everyone is weaker than one made for a profession.
    const int AllRounderAttack = 85;

    static readonly (string Column, int Percent, string[] Attacks)[] Wearers =
        [("warrior", 100, ["Dc"]), ("mage", 100, ["Mc"]), ("taoist", 100, ["Sc"]), ("any", AllRounderAttack, ["Dc", "Mc", "Sc"])];

    public static CatalogueTable Table() => new(Schema.DbStdItems, [.. Equipment(), .. Goods()]);

    static IEnumerable<ContentRow> Equipment()
    {
        var steps = ContentFiles.RowsBy("ladders/gear_steps.tsv", "step");
        var slots = ContentFiles.RowsBy("ladders/gear_slots.tsv", "slot");
        return from row in ContentFiles.Rows("ladders/equipment.tsv")
               from wearer in Wearers
               from name in row.Words(wearer.Column)
               select Piece(name, steps[row["step"]], slots[row["slot"]], wearer.Percent, wearer.Attacks);
    }

    static ContentRow Piece(string name, ContentRow step, ContentRow slot, int attackPercent, string[] attacks)
    {
        string[] names = name.Split('=');
        var item = Item(key: names[0], shown: names[^1], looks: names[0], slot["slot"], step.Int("Shape"));
        int attack = LadderShare.Of(LadderShare.Of(step.Int("attack"), slot.Int("attack")), attackPercent);
        int defence = LadderShare.Of(step.Int("defence"), slot.Int("defence"));
        foreach (string column in attacks)
            AddRange(item, column, attack, LeastAttack);
        AddRange(item, "Ac", defence, LeastDefence);
        AddRange(item, "Mac", defence, LeastDefence);
        return item;
    }

    static void AddRange(ContentRow item, string column, int greatest, int leastPercent)
    {
        item.Add(column, LadderShare.Of(greatest, leastPercent));
        item.Add(column + "2", greatest);
    }

    static IEnumerable<ContentRow> Goods() =>
        from row in ContentFiles.Rows("ladders/goods.tsv")
        from name in row.Words("names")
        select Item(name, name, row.GetValueOrDefault("Looks", name), row["StdMode"], shape: 1);

    static ContentRow Item(string key, string shown, string looks, string kind, int shape) =>
        new() { { "Name", key }, { "show_name", shown }, { "Looks", looks }, { "StdMode", kind }, { "Shape", shape } };
}
