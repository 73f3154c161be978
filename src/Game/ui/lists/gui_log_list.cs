namespace Quayside.Game;

/// <summary>The game's log: coloured lines, each on a box as high as it needs.</summary>
public sealed class gui_log_list : gui_list_widget
{
    /// <summary>The opacity and tint of the boxes.</summary>
    public float alpha = 1;
    public Color color = Color.White;

    /// <summary>The space after each line, as a fraction of the widget's height.</summary>
    public float step;
    public List<ClassGLS> element = [];

    protected override void DrawUi()
    {
        if (element.Count == 0 || skin_0 is null) return;
        Ui.Depth = depth;
        Ui.Skin = skin_0;
        SetListFontSize();
        var area = new Rect(PixelPosition, ToPixels(LocalScale));
        using var layout = Ui.Layout.Area(area);
        foreach (var line in element)
        {
            Ui.Tint = color.WithAlpha(alpha);
            using (Ui.Layout.Row(skin_0.Box))
            {
                Ui.Tint = line.color;
                Ui.Layout.Label(line.text);
            }
            if (step > 0) Ui.Layout.Space(step * area.Height);
        }
    }
}
