namespace Quorilane;

/// <summary>Keys of the device's <see cref="Preferences"/>.</summary>
public static class KeyList
{
    /// <summary>The latest server time that this device has seen.</summary>
    public const string baseTime = "标准时间";

    public const string REMEMBER_PWD = "RememberPwd";
    public const string USERNAME = "Username";
    public const string PWD = "Pwd";
    public const string LOCALE_INDEX = "LocaleIndex";
    public const string LOCALE = "Locale";
}
