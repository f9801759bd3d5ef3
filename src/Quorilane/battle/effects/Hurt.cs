using System.Numerics;

namespace Quorilane;

/// <summary>The older, larger floating text of the pool "Hurt": it rises, shrinks and fades within a second.</summary>
public sealed class Hurt : Component, ILayout
{
    const float speed = 2, fontSize = 300;

    float timer;

    /// <summary>The lower the health, the faster the text rises.</summary>
    public float HP { get; set; } = 1;

    public float MaxHP { get; set; } = 1;

    Text Text => Node.Require<Text>();

    public static Node Layout() => Kit.Outlined("").Size(Stage.Width, fontSize * 1.4f).Floating(Align.Start, Align.Start);

    /// <param name="type">1 red, 2 green.</param>
    public void Show(string news, int type)
    {
        Text.Value = type switch { 1 => ShowColor.Red(news), 2 => ShowColor.Green(news), _ => news };
        (Text.Style, timer, Node.Alpha) = (Text.Style with { Size = fontSize, Color = Theme.Red }, 0, 1);
    }

    protected override void Update()
    {
        Node.Position -= new Vector2(0, speed * Clock.TickSeconds + 4 - 2 * Math.Clamp(HP / MaxHP, 0, 1));
        Text.Style = Text.Style with { Size = Math.Max(1, Text.Style.Size - 1) };
        timer += Clock.TickSeconds;
        Node.Alpha = 1 - timer;
        if (timer >= 1) ObjectPoolManager.instance.PushObjectToPool(nameof(Hurt), Node);
    }
}
