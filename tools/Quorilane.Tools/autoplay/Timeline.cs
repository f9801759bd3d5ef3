namespace Quorilane.Tools;

/// <summary>Counts the days and the time played, and prints what happened when.</summary>
public sealed class Timeline(TextWriter output)
{
    DateTime dayBegan;

    public int Day { get; private set; }

    public TimeSpan Today => Clock.Now - dayBegan;

    public void BeginDay() => (Day, dayBegan) = (Day + 1, Clock.Now);

    public void Note(string what) => output.WriteLine($"day {Day,2} {Today:h\\:mm\\:ss}  {what}");
}
