namespace Quorilane;

/// <summary>Binds a platform id to a user id and loads that account.</summary>
public class UserProxy : BaseProxy
{
    public new const string NAME = "UserProxy";

    /// <summary>The preference of the hero proxy's one-time update steps.</summary>
    public const string Refresh = "更新版本是否下载内容";

    /// <summary>The preference that marks this device: 1 marked, 0 cleared.</summary>
    public const string CheatFlag = "验证游戏是否存在作弊行为";

    const int StartingGold = 100_000;

    public UserProxy() => ProxyName = NAME;

    /// <summary>A refused account leaves <see cref="SumSave.UserBase"/> null, which ends the login.</summary>
    public void LoginObtain()
    {
        SumSave.UserBase = null!;
        if ((FindBinding() ?? (ProfileWorld.MayOpenNewAccount() ? Bind() : null)) is not { } binding)
            return;
        if (binding.Text("Cheating") != SumSave.GetAccountKey())
        {
            Alert.Show("账号异常", "", _ => App.MoveToBackground());
            return;
        }
        GameStore.Current.TakeOver(binding.Text("Uid"));
        ReadUserBaseInfo(binding.Text("Uid"));
        ProfileWorld.Opened();
    }

    public void ReadUserBaseInfo(string uid)
    {
        if (db.Select(Schema.UserBase, "uid", uid).Last is { } row)
        {
            SumSave.UserBase = ReadDb.Read(row, new UserBaseVO());
        }
        else
        {
            SumSave.UserBase = new UserBaseVO { uid = uid, Money = StartingGold, Evil = 1, physical = 0 };
            db.InsertInto(Schema.UserBase, SumSave.UserBase.SetInstaceString());
        }
        ReadOffLineSetting();
    }

    public void ReadOffLineSetting()
    {
        SumSave.user_OffLine = new User_OffLineSettingVO();
        if (db.Select(Schema.UserOffLineSetting, "uid", PlayerUid).Last is { } row)
            ReadDb.Read(row, SumSave.user_OffLine);
        else
            db.InsertInto(Schema.UserOffLineSetting, SumSave.user_OffLine.SetInstaceString());
    }

    public void RefreshOffLineSetting() =>
        db.UpdateInto(Schema.UserOffLineSetting, SumSave.user_OffLine.GetUpdateCharacter(), SumSave.user_OffLine.SetUptadeString(), "uid", PlayerUid);

    public void Hide()
    {
        Log.Error("检查");
        Preferences.SetInt(CheatFlag, 1);
    }

    public void Delete()
    {
        try
        {
            File.Delete(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing reads the file, so one that stays does no harm.
        }
    }

    /// <summary>There is no session to end: the account stays loaded until the main scene restarts.</summary>
    public void Logout()
    {
    }

    DbRow? FindBinding() => db.Select(Schema.UserTap, "Tapid", SumSave.Tapid).Last;

    /// <summary>Of two first logins at once only one inserts, and both read its row.</summary>
    DbRow Bind()
    {
        db.InsertIfMissing(Schema.UserTap, [0, SumSave.Tapid, Uid.New(), SumSave.GetAccountKey()]);
        return FindBinding()!;
    }
}
