namespace Quorilane;

/// <summary>The groups of nodes that are switched together; each name is also the nodes' tag.</summary>
public enum Tags { MainObjects, UserObjects, HeroObjects, MainCanvas }
