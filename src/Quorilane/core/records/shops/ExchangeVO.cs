namespace Quorilane;

/// <summary>A gift code.</summary>
public class ExchangeVO : BaseVO
{
    /// <summary>The code, and its kind.</summary>
    public string inputvalue = "", type = "";

    /// <summary>The reward, and its amount.</summary>
    public string Exchange = "", ExchangeNumber = "";

    /// <summary>A single-use code is valid while this is above 0.</summary>
    public int Download;

    public string PropType = "";
    public int PropLv;
}
