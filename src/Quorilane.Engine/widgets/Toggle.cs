/*
 * Stores its state only as the mark node's Active flag; a tap flips it through IsOn, which raises
 * Changed on a real difference, unlike SetSilently.
 */
namespace Quorilane.Engine;

/// <param name="mark">Shown while the toggle is on.</param>
public sealed class Toggle(Node mark) : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (IsOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn) => mark.SetActive(isOn);

    internal override void Tap() => IsOn = !IsOn;
}
