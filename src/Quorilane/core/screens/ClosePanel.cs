namespace Quorilane;

/// <summary>A popup that does nothing but close.</summary>
public class ClosePanel : BasePanel
{
    protected override void Setup()
    {
        MaskBtn = Bind("Mask", Hide);
        closeButton = HideOnClick("CloseButton") ?? HideOnClick("Content/CloseButton");
    }
}
