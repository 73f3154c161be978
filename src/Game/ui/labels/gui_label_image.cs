namespace Quayside.Game;

/// <summary>A label measured in fifths of the screen's height, or of its width.</summary>
public sealed class gui_label_image : gui_label
{
    protected override float Unit => UnitAlong(axis, (int)(size_x ? Screen.Width : Screen.Height) / 5);
}
