namespace Quorilane;

static class LadderShare
{
    /// <summary>A percentage of a value, rounded to the nearest whole number.</summary>
    public static int Of(int value, int percent) => (value * percent + 50) / 100;
}
