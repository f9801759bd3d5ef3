namespace Quorilane;

/// <summary>What an item's or a god ring's <c>OverLap</c> holds. It is stored as its number.</summary>
public enum ItemState
{
    Normal = 0,

    /// <summary>Neither sold nor recycled.</summary>
    Locked = 1,

    /// <summary>Not yet identified; appraisal may give it a suit.</summary>
    Unappraised = 99,

    /// <summary>Not yet identified, and dropped by a boss.</summary>
    UnappraisedFromBoss = 100,
}
