namespace Quorilane;

/// <summary>A listing of the players' market.</summary>
public class OnlinStoreVO : BaseVO
{
    public int id, type, number, Price;
    public string name = "", heroUid = "";

    /// <summary>When it was listed, on the world's clock.</summary>
    public string time = "";

    /// <summary>The seller's user id.</summary>
    public string uid = "";

    /// <summary>The names of the selling and the buying hero.</summary>
    public string Seller = "", purchaser = "";

    /// <summary>1 once sold.</summary>
    public int sale;

    public override string[] SetMySqlInstaceString() => Values(AutoId, uid, name, type, number, Price, time, purchaser, Seller, sale);
}
