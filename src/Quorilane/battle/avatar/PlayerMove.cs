using System.Numerics;

namespace Quorilane;

/// <summary>Walks the avatar by the stick beside it, and works out where it faces.</summary>
public class PlayerMove : BaseMono
{
    public const string WallTag = "Wall";

    /// <summary>Units a second at full tilt.</summary>
    public float moveSpeed;

    WalkStick variableJoystick = null!;
    Node PlayerCanvas = null!;

    /// <summary>The last stick input; y points north.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>1 north, 2 south, 3 west, 4 east, 5 north-east, 6 north-west, 7 south-east, 8 south-west. Negative while standing.</summary>
    public int playerTowards { get; private set; } = 1;

    public void SetMoveSpeed(int value) => moveSpeed = value * 400;

    public void HideCanvas() => PlayerCanvas.Order = -100;

    public void ShowCanvas() => PlayerCanvas.Order = 7;

    public void GetToWards(Vector3 direction) => playerTowards = (direction.X, direction.Z) switch
    {
        (0, 0) => -Math.Abs(playerTowards),
        (_, 1) => 1,
        (_, -1) => 2,
        (1, _) => 4,
        (-1, _) => 3,
        ( > 0, > 0) => 5,
        ( > 0, < 0) => 7,
        ( < 0, > 0) => 6,
        ( < 0, < 0) => 8,
        _ => playerTowards,
    };

    protected override void Setup()
    {
        PlayerCanvas = Node.Parent!;
        variableJoystick = PlayerCanvas.Children.Select(child => child.Get<WalkStick>()).First(stick => stick != null)!;
    }

    protected override void Update()
    {
        Offset = variableJoystick.Tilt;
        GetToWards(new Vector3(Offset.X, 0, Offset.Y));
        var step = new Vector2(Offset.X, -Offset.Y) * moveSpeed * Clock.TickSeconds;
        if (step != Vector2.Zero && !RunsIntoWall(step))
            Node.Position += step;
    }

    /// <summary>Looks along the whole step, so that no speed carries the avatar through a wall.</summary>
    bool RunsIntoWall(Vector2 step)
    {
        App.Stage.UpdateLayout();
        var (from, length) = (new Vector2(Node.Bounds.MidX, Node.Bounds.MidY), (int)MathF.Ceiling(step.Length()));
        var way = Enumerable.Range(1, length).Select(along => from + step * along / length).ToList();
        return PlayerCanvas.Children.Where(child => child is { Active: true, Tag: WallTag }).Select(wall => wall.Bounds)
            .Any(wall => way.Exists(point => wall.Contains(point.X, point.Y)));
    }
}
