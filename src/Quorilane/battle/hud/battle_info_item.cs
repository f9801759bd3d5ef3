namespace Quorilane;

/// <summary>One line of the <see cref="BattleLog"/>. It goes after half a minute, unless newer lines push it out sooner.</summary>
public sealed class battle_info_item : BaseMono, ILayout
{
    public const string Pool = "battle_info";
    public const float Width = 760, Height = 34;

    public static Node Layout() => new Node().Skinned(BattleSkins.LineShade).With(new Text(BattleSkins.Plate)).OneLine().Size(Width, Height).Pad(22, 0);

    public void show_info(string info)
    {
        Node.Require<Text>().Value = info;
        StartRoutine(WaitAndDestory(30));
    }

    IEnumerable<Wait> WaitAndDestory(int time)
    {
        yield return Wait.Seconds(time);
        ObjectPoolManager.instance.PushObjectToPool(Pool, Node);
    }
}
