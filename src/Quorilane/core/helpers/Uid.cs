namespace Quorilane;

public static class Uid
{
    /// <summary>32 lowercase hexadecimal digits. Not drawn from <see cref="Dice"/>: two games on one seed must not share ids.</summary>
    public static string New() => Source();

    /// <summary>Where ids come from. The gallery gives a fixed sequence, so that what is ordered or shown by its id comes out the same in every run.</summary>
    public static Func<string> Source { get; set; } = () => Guid.NewGuid().ToString("N");
}
