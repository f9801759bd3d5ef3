namespace Quorilane;

/// <summary>Marks the avatar as something that triggers can touch. A touch has no effect.</summary>
public class PlayerBround : Component;
