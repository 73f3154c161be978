namespace Quayside.Game;

public sealed class ClassWhatsNewElement
{
    public float version;

    /// <summary>The entry's pictures.</summary>
    public Texture?[] armor = [];
    public ClassWNEText[] text = [];
}

/// <summary>A heading with its own text when <see cref="type"/> is negative, otherwise that row of the panel's table.</summary>
public sealed class ClassWNEText
{
    public string text = "";
    public int type = -1;
}

/// <summary>The news of each version, the latest first.</summary>
public sealed class gui_list_watsnew : gui_scroll_list
{
    const float LineShare = 0.15f;
    const float PictureInsetShare = 0.01f;

    /// <summary>Each row holds one line in every language.</summary>
    public ClassLanguage[] text = [];
    public ClassWhatsNewElement[] element = [];

    /// <summary>Pictures to a row.</summary>
    public int scale = 3;

    /// <summary>A frame over every picture cell.</summary>
    public Texture? texture_slot;
    public sc_language language = null!;

    /// <summary>The height of what has been drawn; the last pass's is what can be scrolled.</summary>
    public float temp_pos;

    protected override void DrawUi()
    {
        BeginDrawing(texture);
        var size = ToPixels(LocalScale);
        using var view = Ui.ScrollView(View, ref scrollPosition, new Vector2(1, temp_pos));
        temp_pos = 0;
        for (var i = element.Length - 1; i >= 0; i--)
        {
            DrawLines(element[i].text, size);
            DrawPictures(element[i].armor, size);
        }
    }

    void DrawLines(ClassWNEText[] _lines, Vector2 _size)
    {
        var line_height = _size.Y * LineShare;
        temp_pos += line_height / 2;
        foreach (var line in _lines)
        {
            var heading = line.type < 0;
            SetListFontSize(heading ? 2 : 1);
            DrawText(new Rect(0, temp_pos, _size.X, Slot.Y), heading ? line.text : text[line.type].text[language.language]);
            temp_pos += line_height;
        }
    }

    void DrawPictures(Texture?[] _pictures, Vector2 _size)
    {
        var columns = Math.Max(1, scale);
        var rows = (_pictures.Length + columns - 1) / columns;
        var side = _size.X / columns;
        for (var i = 0; i < rows * columns; i++)
        {
            var cell = new Rect(i % columns * side, temp_pos + i / columns * side, side, side);
            var inside = cell.Inset(_size.Y * PictureInsetShare);
            Ui.Box(cell);
            if (i < _pictures.Length) Ui.Picture(inside, _pictures[i]);
            Ui.Picture(inside, texture_slot);
        }
        temp_pos += rows * side;
    }
}
