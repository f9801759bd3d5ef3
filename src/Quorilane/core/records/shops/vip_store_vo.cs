namespace Quorilane;

/// <summary>An offer of the mall: from the catalogue, or one of the player's daily offers.</summary>
public class vip_store_vo : BaseVO
{
    /// <summary>The position among the daily offers; -1 for any other offer.</summary>
    public int index;

    public string store_name = "";
    public int store_price, store_maxnumber, store_type;

    /// <summary>The price's <see cref="CurrencyType"/>.</summary>
    public int store_unit;

    public int StdMode = 3;

    public string name { get => store_name; set => store_name = value; }
    public int Store_price { get => store_price; set => store_price = value; }
    public int Store_unit { get => store_unit; set => store_unit = value; }
    public int Store_maxnumber { get => store_maxnumber; set => store_maxnumber = value; }
    public int Store_type { get => store_type; set => store_type = value; }

    protected override string[] WriteMembers() => Values(name, Store_price, Store_unit, Store_maxnumber, Store_type);

    protected override void ReadMembers(MemberReader members) =>
        (name, Store_price, Store_unit, Store_maxnumber, Store_type) = (members.Text(), members.Int(), members.Int(), members.Int(), members.Int());
}
