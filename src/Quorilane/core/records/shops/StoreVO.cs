namespace Quorilane;

/// <summary>An offer of a merchant.</summary>
public class StoreVO
{
    public int ID, Price;
    public string Name = "", icon = "";

    /// <summary>The name of a <see cref="Store_Type"/>.</summary>
    public string StdMode = "";

    /// <summary>The name of the price's currency.</summary>
    public string GoodsType = "";
}
