namespace Quorilane;

/// <summary>The orders of the main canvas's children, bottom to top. Within a layer, the screen shown last is on top.</summary>
public static class Layers
{
    public const float HiddenBattle = -2;
    public const float Town = -1;
    public const float Screen = 0;
    public const float ShownBattle = 1;
    public const float OverBattle = 2;
    public const float Loading = 3;
    public const float Alert = 4;
    public const float Toasts = 5;
}
