using System.Numerics;

namespace Quorilane.Engine;

/// <summary>Reports where the pointer is held, relative to the node's centre: the base of an on-screen stick.</summary>
public sealed class DragArea() : Control(takesQuickPresses: true)
{
    public event Action<Vector2>? Held;

    public event Action? Released;

    internal override bool KeepsDrag => true;

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point) => Held?.Invoke(point - new Vector2(Node.Bounds.MidX, Node.Bounds.MidY));

    internal override void Release() => Released?.Invoke();
}
