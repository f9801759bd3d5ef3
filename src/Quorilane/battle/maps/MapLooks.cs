namespace Quorilane;

/// <summary>What the cards of places share.</summary>
public static class MapLooks
{
    /// <summary>The band of a backdrop that holds its landmarks.</summary>
    public const float Skyline = 0.1f;

    /// <summary>A place's name, written on its landscape.</summary>
    public static readonly TextStyle Lettering = Theme.Title with { Outline = Theme.Ink };

    public static Node Help() => Kit.Help("传送后角色自动战斗,回城也不会停。地图按最高等级的角色开启;打不过时先回前面的地图换装备。");
}
