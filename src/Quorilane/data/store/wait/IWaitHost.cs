namespace Quorilane;

/// <summary>
/// What the window does while the game waits on its store: it keeps answering the system and shows that the game waits, and
/// what is pressed or typed meanwhile is dropped, since the game plays nothing until the statement is over.
/// </summary>
public interface IWaitHost
{
    /// <summary>
    /// One beat of a wait: answers the window, shows <paramref name="sign"/>, then calls <paramref name="rest"/> with the time left
    /// of the beat, which returns true as soon as the statement is over.
    /// </summary>
    void Beat(string sign, Func<TimeSpan, bool> rest);

    /// <summary>The statement is over: the sign goes, and the picture under it comes back as it was.</summary>
    void Over();
}
