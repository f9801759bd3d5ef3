using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>
/// The clips in force for a draw call, each with the matrix it was set under, so that the call can be drawn again later on
/// another canvas with the very same clip, rotated ones too.
/// </summary>
internal sealed class ClipChain(SKMatrix matrix, SKRect rect, ClipChain? outer)
{
    public void Apply(SKCanvas canvas)
    {
        outer?.Apply(canvas);
        canvas.SetMatrix(matrix);
        canvas.ClipRect(rect);
    }
}
