namespace Quayside.Content;

// The controls that their owners poll.
public sealed partial class Screen
{
    public gui_button2 Button(Rect rect, Caption caption = default, Texture? icon = null, Key key = Key.None, UiStyle? style = null)
    {
        style = FittedTo(rect, style ?? Skin.Button);
        var button = new gui_button2
        {
            texture = style.Background, gui_style_text = style, pressedColor = Color.White, icon = icon, key = key, sound = Skin.Click,
        };
        return Captioned(rect, button, caption, style);
    }

    /// <summary>Without a rectangle it takes its usual place, in the bottom left corner of the window.</summary>
    public gui_button2 BackButton(Rect? rect = null) => (rect is null ? At(Align.BottomLeft) : this)
        .Button(rect ?? new Rect(Margin, Ui.StageHeight - Margin - RowHeight, 180, RowHeight), BackText, Icons.Back, Key.Escape);

    /// <summary>A button that stays lit until it is pressed again.</summary>
    public gui_button_active Latch(
        Rect rect, Caption caption = default, Texture? icon = null, Key key = Key.None, UiStyle? style = null)
    {
        style = FittedTo(rect, style ?? Skin.HudButton);
        var latch = new gui_button_active
        {
            texture = style.Background, gui_style_text = style, pressedColor = Color.White, icon = icon, key = key, sound = Skin.Click,
        };
        return Captioned(rect, latch, caption, style);
    }

    /// <summary>A row with a caption, and a switch at its right end.</summary>
    public gui_tumbler Toggle(Rect rect, Caption caption = default, Texture? icon = null)
    {
        var style = Skin.Button with { Font = Font.Regular, Align = Align.Left, Wrap = true };
        var knob = (rect.Width - rect.Height - 12) / rect.Width;
        var toggle = new gui_tumbler
        {
            texture = style.Background, gui_style_text = style, pressedColor = Color.White, icon = icon, sound = Skin.Click,
            texture_lock = Skin.SwitchOn, texture_unlock = Skin.SwitchOff, lock_position = knob, text_max_size = new(knob, 1),
        };
        return Captioned(rect, toggle, caption, style);
    }

    /// <summary>With <paramref name="showsValue"/> the number stands at the right end of the rectangle.</summary>
    public gui_slider Slider(Rect rect, int min, int max, bool showsValue = true)
    {
        const float ValueWidth = 56, ThumbSide = 28;
        if (showsValue) rect.Width -= ValueWidth;
        rect = Rect.Around(rect.Centre, new(rect.Width, ThumbSide));
        var style = Skin.Value with { FontSize = 22 };
        var slider = new gui_slider
        {
            min = min, max = max, value = min, skin = Skin.Default, thumb_size = new(ThumbSide / (0.3f * rect.Width), 1),
            gui_style_text = showsValue ? style : null, font_position = new(ValueWidth / rect.Width, 0),
        };
        return Captioned(rect, slider, default, style);
    }

    public gui_mobile_label Field(Rect rect, int maxLength) =>
        Captioned(rect, new gui_mobile_label { gui_style = Skin.Field, max_symbols = maxLength }, default, Skin.Field);

    /// <summary>The walking stick of touch mode; the rectangle is its base.</summary>
    public in_joystick Stick(Rect rect) => Round(rect, new in_joystick
    {
        tex_joystick_back = Skin.RoundSlot, tex_joystick = Icons.Dot, size_diff = 0.5f, alpha = 0.75f, pressedColor = Color.White,
        min_magnitude = 0.25f,
    }, travel: 0.38f, reach: 0.7f);

    public gui_button_fire FireButton(Rect rect) =>
        Round(rect, new gui_button_fire { tex_joystick = Skin.RoundButton(Icons.Aim) }, travel: 0.5f, reach: 1);

    /// <summary>A tile has its caption under its icon, and needs a smaller one.</summary>
    static UiStyle FittedTo(Rect rect, UiStyle style) =>
        rect.Width < 1.7f * rect.Height
            ? style with { FontSize = MathF.Min(style.FontSize, 17), Padding = new(4, 0), Wrap = true }
            : style;

    T Round<T>(Rect rect, T stick, float travel, float reach) where T : gui_stick_widget
    {
        var size = rect.Width / ((Ui.StageWidth + Ui.StageHeight) / 10);
        (stick.radius_min, stick.radius_max) = (travel * size, reach * size);
        Place(new Rect(rect.Centre, Vector2.Zero), stick).Node.LocalScale = new Vector3(size);
        return stick;
    }
}
