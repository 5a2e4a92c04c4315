/*
 * Checks the sizes and places that stacks, grids and size fitters give their children. Changes to
 * nodes take effect when Box.Step runs a frame, or at once through Layout.Rebuild, so each
 * expectation follows one of the two. The helpers build a column that takes its height from its
 * content, and cells that carry a size demand.
 */
namespace Lastlamp.Tests;

public sealed class LayoutTests : SceneTest
{
    /// <summary>
    /// Padding and spacing take 30 of the width. At 170 that leaves 140: the minimums 50 and 30 use
    /// 80, and the other 60 is half of the 120 missing to the preferred sizes, giving 75 and 65. At
    /// 430 the 200 beyond the preferred sizes is shared 1 to 3, giving 150 and 250. At 50 the
    /// minimums hold and the row overflows.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 30)]
    [InlineData(170, 75, 65)]
    [InlineData(230, 100, 100)]
    [InlineData(430, 150, 250)]
    public void A_row_gives_the_minimum_then_the_preferred_size_then_shares_the_rest(float width, float first, float second)
    {
        var row = Place(0, 0, width, 60);
        row.Add(new StackLayout(Layout.Horizontal) { Padding = 10, Spacing = 10 });
        var a = Cell(row, new LayoutElement { MinWidth = 50, PreferredWidth = 100, FlexibleWidth = 1 });
        // Neither the inactive cell nor the ignored one takes any width or spacing, so b starts
        // right after a.
        Cell(row, new LayoutElement { PreferredWidth = 999 }).Active = false;
        Cell(row, new LayoutElement { PreferredWidth = 999, Ignored = true });
        var b = Cell(row, new LayoutElement { MinWidth = 30, PreferredWidth = 100, FlexibleWidth = 3 });
        Box.Step();

        AssertNear(new Rect(10, 10, first, 40), a.WorldRect);
        AssertNear(new Rect(20 + first, 10, second, 40), b.WorldRect);
    }

    [Fact]
    public void Nested_groups_settle_widths_before_heights_and_follow_every_change()
    {
        var column = Column(width: 300);
        var row = Node.Create("Row", column).Add(new StackLayout(Layout.Horizontal)).Node;
        var icon = Cell(row, new LayoutElement { PreferredWidth = 100 });
        var label = Node.Create("Text", row).Add(new PlainLabel { FontSize = 50, Text = "一二三四五六" });
        Box.Step();
        // The icon leaves the label 200, room for four characters of 50, so six need two lines of
        // 65. Without the icon six fit in one line, and thirteen need three.
        Assert.Equal(130, column.Height, 0.01f);

        icon.Active = false;
        Box.Step();
        Assert.Equal(65, column.Height, 0.01f);

        label.Text += "七八九十一二三";
        Box.Step();
        Assert.Equal(195, column.Height, 0.01f);

        label.Enabled = false;
        Box.Step();
        Assert.Equal(0, column.Height);
    }

    [Fact]
    public void A_list_behind_a_plain_node_is_laid_out_when_it_is_resized_and_only_then()
    {
        var column = Column(width: 200);
        var clock = Node.Create("Clock", column).Add(new PlainLabel { Text = "1" });
        var grid = Node.Create("Grid", Cell(column, new LayoutElement { PreferredHeight = 300 })).Fill();
        grid.Add<GridLayout>();
        var cells = Enumerable.Range(0, 3).Select(_ => Node.Create("Cell", grid).Pin(Vector2.UnitY)).ToList();
        Box.Step();
        AssertNear(new Vector2(0, -100), cells[2].AnchoredPosition);

        // Moving a cell by hand serves as a marker: it stays at 7 as long as the grid isn't laid
        // out again, even though the clock's change affects the column around it.
        cells[2].AnchoredPosition = new Vector2(7);
        clock.Text = "2";
        Box.Step();
        AssertNear(new Vector2(7), cells[2].AnchoredPosition);

        // A width of 300 fits three cells of 100 in a row, so the third moves up beside the
        // others.
        column.Width = 300;
        Box.Step();
        AssertNear(new Vector2(200, 0), cells[2].AnchoredPosition);
    }

    [Fact]
    public void A_grid_can_be_forced_while_inactive_and_its_fitter_switched_off()
    {
        var grid = Place(0, 0, 360, 0);
        grid.Active = false;
        grid.Add(new GridLayout { CellSize = new(100, 50), Spacing = new(10, 20), Padding = 5, Alignment = Align.Top });
        var fitter = grid.Add(new SizeFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Node.Create("Cell", grid)).ToList();

        // Inside the padding 350 remains, room for three columns taking 320. Five cells make two
        // rows: 5 + 50 + 20 + 50 + 5 = 130. Centring starts the columns at 20, so the fifth cell
        // is at x 130.
        Layout.Rebuild(grid);
        Assert.Equal(130, grid.Height);
        AssertNear(new Rect(130, 5, 100, 50), cells[4].WorldRect);

        fitter.Enabled = false;
        cells[0].DestroyNow();
        cells[1].DestroyNow();
        grid.Active = true;
        Box.Step();
        // One row would need only 60, but with the fitter off the height stays. The last cell is
        // now third in the top row.
        Assert.Equal(130, grid.Height);
        AssertNear(new Rect(240, 75, 100, 50), cells[4].WorldRect);
    }

    [Fact]
    public void A_hidden_list_does_not_keep_its_destroyed_rows_in_memory()
    {
        var column = Column(100);
        var row = ShowAndDestroyRow(column);
        GC.Collect();

        Assert.False(row.IsAlive);
        // Using column after the collection keeps it reachable, so a reference from it to the row
        // would have kept the row alive too.
        Assert.False(column.IsDestroyed);
    }

    /// <summary>
    /// Without inlining, the row's local variables are gone once this returns, so they can't keep
    /// it alive in the caller.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference ShowAndDestroyRow(Node column)
    {
        var row = Cell(column, new LayoutElement { PreferredHeight = 10 });
        Box.Step();
        column.Active = false;
        row.Destroy();
        Box.Step();
        return new WeakReference(row);
    }

    private static Node Cell(Node parent, LayoutElement demand) => Node.Create("Cell", parent).Add(demand).Node;

    private Node Column(float width)
    {
        var column = Place(0, 0, width, 0);
        column.Add(new StackLayout(Layout.Vertical));
        column.Add(new SizeFitter { FitHeight = true });
        return column;
    }
}
