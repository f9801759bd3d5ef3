using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>A component that draws. Rectangles given to it are in pixels.</summary>
public abstract class Visual : Component
{
    /// <summary>The size in units that the content wants, given so much width.</summary>
    public virtual Vector2 Measure(float room) => Vector2.Zero;

    /// <summary>Draws beneath the node's children.</summary>
    public virtual void Draw(Painter painter, SKRect pixels)
    {
    }

    /// <summary>Draws above the node's children.</summary>
    public virtual void DrawOver(Painter painter, SKRect pixels)
    {
    }

    /// <summary>Sets a field and, when it differs, asks for a new frame.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Node?.InvalidateContent();
        return true;
    }
}
