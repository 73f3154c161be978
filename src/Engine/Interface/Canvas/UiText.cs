namespace Quayside.Engine;

/// <summary>A text of the canvas. It shrinks to fit its rectangle.</summary>
public class UiText : UiElement
{
    public string Text { get; set; } = "";

    /// <summary>Multiplies the colour of the style.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Null for the skin's label. Its font size counts as on a 1280 x 720 screen.</summary>
    public UiStyle? Style { get; set; }

    /// <summary>A text that is too long is cut off at the top instead of shrinking, as in a chat.</summary>
    public bool ShowsEnd { get; set; }

    /// <summary>The text begins right to left, so that a text aligned to the left is set to the right of its rectangle.</summary>
    public static bool ReadsRightToLeft(string text)
    {
        foreach (char c in text)
            if (Scripts.IsArabic(c)) return true;
            else if (char.IsLetter(c)) return false;
        return false;
    }

    protected override void DrawUi()
    {
        var rect = BeginDrawing();
        var style = Style ?? Ui.Skin.Label;
        Ui.Tint = Color;
        if (ShowsEnd) DrawEnd(rect, style);
        else Ui.Box(rect, Text, style);
    }

    void DrawEnd(Rect rect, UiStyle style)
    {
        var height = MathF.Max(rect.Height, Ui.Measure(Text, style, rect.Width).Y);
        var offset = Vector2.Zero;
        using (Ui.ScrollView(rect, ref offset, rect.Size))
            Ui.Label(new Rect(0, rect.Height - height, rect.Width, height), Text, style);
    }
}
