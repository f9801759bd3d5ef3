/*
 * Checks that a long list keeps row nodes for little more than the visible part, while scrolling,
 * dragging and clicking act as on one full column. Show fills the list and lays it out at once,
 * since rows appear at a layout. A row made by Build adds the index in its Tag to clicked, which
 * therefore tells which index lay under the pointer.
 */
using System.Numerics;

namespace Quorilane.Tests;

public class RecycledListTests : EngineTest
{
    /// <summary>Rows of 100 units and the kit's gap of 12, in a view of 1000 at the top of the sheet.</summary>
    const float Pitch = 112;

    readonly List<int> clicked = [];
    readonly RecycledList list;

    public RecycledListTests() =>
        list = sheet.Add(Kit.RecycledList("Rows", "没有记录").Height(1000).Aligned(Align.Stretch, Align.Start)).Find("Rows")!.Require<RecycledList>();

    [Fact]
    public void TenThousandRowsScrollAndClickLikeOneColumnWithOnlyThoseInSightBuilt()
    {
        Show(10_000);
        var view = list.Node.Ancestor<ScrollView>()!;
        // A view of 1000 over a pitch of 112 touches 9 rows at the top; the upper bound leaves
        // room for a few spare ones.
        Assert.InRange(list.Live.Count, 9, 16);

        game.ClickAt(new Vector2(540, 50));
        game.Scroll("Rows", 10);
        game.ClickAt(new Vector2(540, 50));
        game.Drag(new Vector2(540, 900), new Vector2(540, 600));
        game.ClickAt(new Vector2(540, 50));
        // The second click falls at 1550 in the column, in row 13 (1456 to 1556). The drag adds
        // 300, so the third falls at 1850, in row 16 (1792 to 1892).
        Assert.Equal([0, (int)(1550 / Pitch), (int)(1850 / Pitch)], clicked);
        Assert.InRange(list.Live.Count, 9, 16);

        var last = game.Row("Rows", 9_999);
        // The last row has no gap below it: 1,120,000 - 12 - 1000 gives an offset of 1,118,988.
        Assert.Equal((10_000 * Pitch - 12 - 1000, "9999"), (view.Offset, last.Tag));
        game.Click(last);
        Assert.Equal(9_999, clicked[^1]);
        Assert.All(list.Live, row => Assert.Equal(row.Key * Pitch - view.Offset, row.Value.Bounds.Top, 0.01f));
    }

    [Fact]
    public void AShorterListGivesBackItsRowsAndSoDoesClosingIt()
    {
        Show(10_000);
        // Scrolls far down first, so that the shorter list has to bring the offset back to 0.
        game.Row("Rows", 5_000);
        Show(3);
        Assert.Equal([0, 1, 2], list.Live.Keys.Order());
        Assert.Equal(0, list.Node.Ancestor<ScrollView>()!.Offset);

        sheet.SetActive(false);
        Assert.Empty(list.Live);
        Assert.Empty(list.Node.Children);
        sheet.SetActive(true);
        game.ClickAt(new Vector2(540, 150));
        Assert.Equal([1], clicked);

        Show(0);
        Assert.True(game.Sees("没有记录"));
        Assert.Empty(list.Live);
    }

    /// <summary>Rows are built at the next layout, as for a frame.</summary>
    void Show(int count)
    {
        game.Do(() => list.Show(count, Build, (row, index) => row.Tag = $"{index}"));
        App.Stage.UpdateLayout();
    }

    Node Build()
    {
        var row = new Node("row").Height(100);
        // The Tag is read at the click and not when the row is built, because a node may since
        // have been filled for another index.
        return row.OnClick(() => clicked.Add(int.Parse(row.Tag!)));
    }
}
