namespace Quorilane.Engine;

public static partial class App
{
    static Action? rolledBack;
    static bool restartWanted;
    static int depth;

    /// <summary>The store of this run. A restart clears it.</summary>
    public static ITickTransaction? Transaction { get; set; }

    /// <summary>Runs an action as the loop runs a click: guarded, then committed. For hosts and tools, between ticks.</summary>
    public static void Step(Action action)
    {
        Guard(action);
        if (depth == 0)
            FinishStep();
    }

    /// <summary>An exception ends only this step, unless the store has to roll back: then the rest of the tick is skipped.</summary>
    internal static void Guard(Action step)
    {
        if (rolledBack != null)
            return;
        var writesBefore = Transaction?.Writes ?? 0;
        depth++;
        try
        {
            step();
        }
        catch (RolledBackException)
        {
        }
        catch (Exception error)
        {
            Log.Error(error);
            rolledBack = Transaction?.Recover(error, Transaction.Writes != writesBefore);
        }
        finally
        {
            depth--;
        }

        // A routine's first step runs inside another step, which must not go on to write half of its work.
        if (rolledBack != null && depth > 0)
            throw new RolledBackException();
    }

    static void Commit()
    {
        if (rolledBack != null || Transaction == null)
            return;
        try
        {
            Transaction.Commit();
        }
        catch (Exception error)
        {
            Log.Error(error);
            rolledBack = Transaction.Recover(error, stepHadWritten: true);
        }
    }

    static void FinishStep()
    {
        Commit();
        if (rolledBack == null && !restartWanted)
            return;
        var tellPlayer = rolledBack;
        EndRun();
        BeginRun();
        if (tellPlayer != null)
            Guard(tellPlayer);
    }

    sealed class RolledBackException : Exception;
}
