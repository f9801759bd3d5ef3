namespace Quorilane;

/// <summary>What a paid kill leaves for its battle screen to show.</summary>
public sealed class KillPayout
{
    /// <summary>For the battle log, in order.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The target of the bounty task fell.</summary>
    public bool Bounty { get; set; }

    /// <summary>The world boss fell, which ends its fight.</summary>
    public bool WorldBossFell { get; set; }
}
