namespace Quorilane;

/// <summary>An exchange of the running festival.</summary>
public class FestivalActivity_VO : BaseVO
{
    /// <summary>What it gives and what it costs: "name*count" pairs joined by blanks.</summary>
    public string resultvalue = "", need = "";

    /// <summary>The same two, read into counts by name.</summary>
    public Dictionary<string, int> results = [], needs = [];

    public int resulttype;
}
