namespace Quorilane;

/// <summary>The pages of the military hub.</summary>
public enum MilitaryChild { Task, Bag, Raise, Store, CollectionStore }
