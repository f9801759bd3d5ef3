namespace Quorilane;

/// <summary>Holds the server's configuration after the login.</summary>
public class UserVO : BaseVO
{
    public string uid = "", username = "", password = "", loginDate = "", nowDate = "";
    public int Cheating, Download;
    public Dispose Dispose = null!;

    public override string[] SetInstaceString() => Values(uid, "", "", nowDate, Cheating);
}
