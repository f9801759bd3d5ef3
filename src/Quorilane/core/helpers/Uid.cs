namespace Quorilane;

public static class Uid
{
    /// <summary>32 lowercase hexadecimal digits. Not drawn from <see cref="Dice"/>: two games on one seed must not share ids.</summary>
    public static string New() => Guid.NewGuid().ToString("N");
}
