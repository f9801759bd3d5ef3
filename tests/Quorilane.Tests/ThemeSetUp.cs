using System.Runtime.CompilerServices;

namespace Quorilane.Tests;

static class ThemeSetUp
{
    // A game installs its colour names as it boots; tests that read texts without booting one need them too.
    [ModuleInitializer]
    internal static void Install() => Theme.Install();
}
