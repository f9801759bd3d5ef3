/*
 * Retires the oldest active row to the pool when six are showing, then takes a row from the pool
 * for the new line.
 */
using System.Numerics;

namespace Quorilane;

/// <summary>The last few lines of what happened, newest at the bottom.</summary>
public sealed class BattleLog : Component, ILayout
{
    const int MostLines = 6;

    public static Node Layout() => Column().Gap(0).Size(battle_info_item.Width, MostLines * battle_info_item.Height);

    public void Add(string line)
    {
        if (line == "") return;
        var pool = ObjectPoolManager.instance;
        if (Node.Children.Count(static row => row.Active) >= MostLines) pool.PushObjectToPool(battle_info_item.Pool, Node.Children.First(static row => row.Active));
        var row = pool.GetObjectFormPool(battle_info_item.Pool, Parts.Build<battle_info_item>, Vector2.Zero, 0, Node);
        row.Position = Vector2.Zero;
        // Keeps child order equal to age, on which the choice of the first active row as the
        // oldest depends.
        row.BringToFront();
        row.Require<battle_info_item>().show_info(line);
    }
}
