namespace Quorilane;

/// <summary>Knows the avatar and the view. The view does not move: the field fits the canvas.</summary>
public class CameraFollow : Component
{
    public const string PlayerTag = "Player";

    public Node? Player { get; private set; }

    public Stage? Camera { get; private set; }

    protected override void FirstFrame() => (Player, Camera) = (App.Stage.FindTagged(PlayerTag).FirstOrDefault(), App.Stage);
}
