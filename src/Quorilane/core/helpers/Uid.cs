namespace Quorilane;

public static class Uid
{
    /// <summary>
    /// 32 lowercase hexadecimal digits, from the platform. Not drawn from <see cref="Dice"/>: two games on one seed must not
    /// share ids.
    /// </summary>
    public static string New() => App.Platform is { } platform ? platform.NewId() : Guid.NewGuid().ToString("N");
}
