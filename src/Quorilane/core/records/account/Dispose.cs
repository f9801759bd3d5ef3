namespace Quorilane;

/// <summary>The server's configuration row.</summary>
public class Dispose
{
    /// <summary>Decides which versions of the game may log in.</summary>
    public string version = "";

    /// <summary>The running festival; 0 for none.</summary>
    public int Activity;

    public string WeatherTime = "";
    public DateTime nowtime;
}
