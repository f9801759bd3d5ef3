using Quorilane.Tools;

namespace Quorilane.Tests;

public class XServerTests
{
    /// <summary>The cpu command counts the X server's share beside the game's, so it must find the right server.</summary>
    [WindowFact]
    public void TheServerIsTheProcessThatListensForItsDisplay()
    {
        using var desktop = new VirtualDesktop();

        Assert.Equal(desktop.Server.Id, XServer.Find(desktop.Display!, out var why));
        Assert.Equal(desktop.Server.Id, XServer.Find(desktop.Display + ".0", out _));
        Assert.Equal("", why);

        Assert.Null(XServer.Find(":4999", out why));
        Assert.Contains("X4999", why);
        Assert.Null(XServer.Find("elsewhere:0", out why));
        Assert.Contains("no local display", why);
    }
}
