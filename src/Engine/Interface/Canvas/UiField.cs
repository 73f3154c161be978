namespace Quayside.Engine;

/// <summary>A line of the canvas that the player types into.</summary>
public sealed class UiField : UiText
{
    public int MaxLength { get; set; } = 100;

    /// <summary>Runs when the player presses Enter in the field.</summary>
    public Action? Submitted { get; set; }

    protected override void DrawUi()
    {
        var rect = BeginDrawing();
        Ui.Tint = Color;
        Text = Ui.TextField(rect, Text, MaxLength, Style, out var submitted);
        if (submitted) Submitted?.Invoke();
    }
}
