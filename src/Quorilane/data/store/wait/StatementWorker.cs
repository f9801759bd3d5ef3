using System.Runtime.ExceptionServices;

namespace Quorilane;

/// <summary>
/// A thread of its own for a server's statements, so that the game's thread keeps the window answering while one waits on
/// the network. One statement at a time, and the game's thread does nothing else until it is over.
/// </summary>
sealed class StatementWorker
{
    readonly SemaphoreSlim start = new(0);
    readonly ManualResetEventSlim done = new(false);
    readonly Thread thread;
    Action? work;

    public StatementWorker()
    {
        thread = new Thread(Serve) { IsBackground = true, Name = "store statements" };
        thread.Start();
    }

    public T Run<T>(Func<T> statement)
    {
        // A statement that asks for another runs it where it is.
        if (Thread.CurrentThread == thread)
            return statement();
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        work = () =>
        {
            try
            {
                result = statement();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        };
        done.Reset();
        start.Release();
        StoreWait.Until(done);
        work = null;
        failure?.Throw();
        return result;
    }

    void Serve()
    {
        while (true)
        {
            start.Wait();
            work!();
            done.Set();
        }
    }

}
