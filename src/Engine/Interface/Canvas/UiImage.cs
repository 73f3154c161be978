namespace Quayside.Engine;

/// <summary>A picture of the canvas. Without a texture it draws nothing.</summary>
public class UiImage : UiElement
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    protected override void DrawUi() => Ui.Picture(BeginDrawing(), Texture, Color);
}
