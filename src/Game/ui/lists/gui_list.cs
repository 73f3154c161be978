namespace Quayside.Game;

/// <summary>A grid of names of which a tap selects one.</summary>
public sealed class gui_list : gui_name_grid
{
    public int select_num;

    public void Reset() => (names, colors, select_num, scrollPosition) = ([], [], 0, Vector2.Zero);

    protected override void DrawUi()
    {
        BeginDrawing(Panel);
        KeepWithin(ref select_num, names.Count);
        select_num = DrawGrid(select_num) ?? select_num;
    }
}
