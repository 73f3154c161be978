namespace Quayside.Game;

/// <summary>A developer's tool: the arrow keys try fonts on the label of the same object.</summary>
public sealed class sc_font_view : Behaviour
{
    public Font[] fonts = [];
    public int index;

    protected override void Update()
    {
        int step = (Input.Released(Key.Right) ? 1 : 0) - (Input.Released(Key.Left) ? 1 : 0);
        index = Maths.Clamp(index + step, 0, fonts.Length - 1);
        if (Node.Get<gui_label>() is { gui_style: { } style } label && style.Font != fonts[index])
            label.gui_style = style with { Font = fonts[index] };
    }
}
