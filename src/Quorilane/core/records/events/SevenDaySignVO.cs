namespace Quorilane;

public class SevenDaySignVO : BaseVO
{
    public int id;
    public string useruid = "";

    /// <summary>Days claimed.</summary>
    public int progress;

    /// <summary>The moment of the last claim.</summary>
    public string lastTime = "";
}
