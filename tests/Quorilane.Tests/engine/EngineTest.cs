namespace Quorilane.Tests;

/// <summary>A running engine with a blank sheet over the game to put nodes on.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly GameDriver game = new();
    protected readonly Node sheet;

    protected EngineTest() => sheet = App.Stage.Root.Add(Stack("Sheet").Covering());

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
