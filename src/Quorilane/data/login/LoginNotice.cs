namespace Quorilane;

/// <summary>Says why the login cannot go on. Unlike a toast it stays while the player mends the cause.</summary>
public sealed class LoginNotice : BaseMono, ILayout
{
    public static Node Layout() => Row(Kit.Icon("", "ui/warning", 64), Kit.Label("ShowText").Grow()).Gap(22).Skinned(Skins.Glass).Pad(28, 24);

    /// <summary>With no message the notice goes away.</summary>
    public void Show(string? message)
    {
        SetText("ShowText", RichText.Escape(message ?? ""));
        SetActive(!string.IsNullOrEmpty(message));
    }
}
