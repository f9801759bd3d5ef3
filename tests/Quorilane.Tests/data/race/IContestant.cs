namespace Quorilane.Tests;

/// <summary>What each process of a <see cref="Race"/> does. A failed assertion or a logged error fails the race.</summary>
public interface IContestant
{
    /// <summary>From the town, as a new player, to just before the decisive click.</summary>
    /// <param name="seat">Counts from 1.</param>
    void GetReady(GameDriver game, int seat);

    /// <summary>Runs in all processes at once, and returns one line for the test to judge.</summary>
    string Act(GameDriver game, int seat);
}
