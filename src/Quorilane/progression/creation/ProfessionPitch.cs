using SkiaSharp;

namespace Quorilane;

/// <summary>How a profession is presented to a player who has to choose one.</summary>
public sealed record ProfessionPitch(string Name, string Role, string Story, SKColor Light)
{
    public static ProfessionPitch Of(int profession) => profession switch
    {
        1 => new("战士", "近战 · 厚血", "体魄强健，仗剑冲在最前，以物理攻击克敌。", Theme.Orange),
        2 => new("法师", "远程 · 强攻", "身子单薄，却能驱雷御火，以魔法远距杀敌。", Theme.Blue),
        3 => new("道士", "召唤 · 治疗", "符箓施毒，疗伤护友，更有召唤物并肩作战。", Theme.Green),
        _ => throw new ArgumentOutOfRangeException(nameof(profession)),
    };
}
