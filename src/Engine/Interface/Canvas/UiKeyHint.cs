namespace Quayside.Engine;

/// <summary>Shows a key on the corner of a control whose owner reads that key himself.</summary>
public sealed class UiKeyHint : UiElement
{
    public Key Key { get; set; }

    protected override void DrawUi() => Ui.KeyCap(BeginDrawing(), Key);
}
