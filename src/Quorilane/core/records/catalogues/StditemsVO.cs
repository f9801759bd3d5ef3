namespace Quorilane;

/// <summary>An item template. The two names are crossed over from their columns.</summary>
public class StditemsVO
{
    /// <summary>The name shown and stored with items (column show_name).</summary>
    public string Name = "";

    /// <summary>The name by which an item is made (column Name).</summary>
    public string show_name = "";

    /// <summary>The kind of item, and the name of its icon.</summary>
    public string StdMode = "", Looks = "";

    /// <summary>The grade.</summary>
    public int Shape;

    /// <summary>1 gives extra rolls at creation.</summary>
    public int Reserved;

    /// <summary>Lower and upper: defence, magic defence, attack, magic, Taoism.</summary>
    public int Ac, Ac2, Mac, Mac2, Dc, Dc2, Mc, Mc2, Sc, Sc2;

    public int Quality, Anicount, Source, DuraMax;

    // Not read from the store.
    public int Idx, Agile, Perception, Constitution, Charm, Price, Stock, Color, OverLap;
}
