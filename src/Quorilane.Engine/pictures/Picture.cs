using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>Something drawn from vectors. It is painted once for each pixel size and blitted from then on.</summary>
public abstract class Picture
{
    /// <summary>Width over height, or null for a picture that takes any shape, such as a panel.</summary>
    public virtual float? Aspect => 1;

    /// <summary>Paints every pixel solid, so that it can be copied without blending.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>For a nine-slice picture, the size in units of the corners that are not stretched; else 0.</summary>
    public virtual float Slice => 0;

    /// <summary>The raster it was last drawn from, tried first.</summary>
    internal Raster? LastRaster { get; set; }

    /// <summary>Paints the picture from (0, 0) to (width, height), in canvas units.</summary>
    public abstract void Paint(SKCanvas canvas, float width, float height);
}
