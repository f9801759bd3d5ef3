namespace Quorilane.Tests;

/// <summary>A test of the published game in a window of its own on a virtual display, with the world it writes.</summary>
public abstract class WindowTest : IDisposable
{
    private protected readonly VirtualDesktop desktop;
    private protected readonly WorldFile world;

    protected WindowTest() => world = new WorldFile((desktop = new VirtualDesktop()).DataFolder);

    public void Dispose()
    {
        desktop.Dispose();
        GC.SuppressFinalize(this);
    }
}
