namespace Quorilane.Tests;

/// <summary>A test of the published Windows game under Wine. It runs where scripts/test.sh names the game, and is skipped elsewhere.</summary>
public sealed class WindowsFactAttribute : FactAttribute
{
    public const string Variable = "QUORILANE_TEST_WINDOWS_GAME";

    public WindowsFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } game)
            Skip = $"Needs a published Windows game in {Variable}; scripts/test.sh publishes one.";
        else if (!File.Exists(game))
            Skip = $"{game} does not exist.";
    }
}
