namespace Quorilane.Engine;

/// <summary>Ties a store to the game loop: what one tick or one input writes is kept whole or not at all.</summary>
public interface ITickTransaction
{
    /// <summary>Counts every write, so that the loop can tell whether a failed step had written.</summary>
    long Writes { get; }

    /// <summary>Called after each tick and each input, before anything is drawn. An exception goes to <see cref="Recover"/>.</summary>
    void Commit();

    /// <summary>
    /// A step ended in <paramref name="error"/>, which has been logged. Returns null when the game may go on. Otherwise
    /// the store has rolled back: the loop skips the rest of the tick, restarts the main scene and runs the returned
    /// action on the new one, to tell the player.
    /// </summary>
    Action? Recover(Exception error, bool stepHadWritten);

    /// <summary>The window is asked to close. True when closing now would lose what is stored: the player is asked first.</summary>
    bool AsksBeforeClosing() => false;
}
