namespace Quorilane;

/// <summary>A pet's stage of growth, by its level.</summary>
public enum PetStratums { 开智期 = 1, 通智期, 成体期, 内丹期, 化形期, 明神期, 洞虚期, 天智期, 真灵期, 升灵期, 仙灵期, 圣灵期, 天灵期, 兽王期, 祖兽期 }
