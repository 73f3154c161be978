namespace Quayside.Engine;

/// <summary>The look of a text or a control. Immutable: vary one with <c>with</c>.</summary>
public sealed record UiStyle
{
    public Font Font { get; init; } = Font.Regular;

    /// <summary>In pixels of a 1280 x 720 screen. <see cref="Ui.FontSize"/> overrides it.</summary>
    public float FontSize { get; init; } = 20;

    public Color Color { get; init; } = Color.White;
    public Align Align { get; init; }
    public bool Wrap { get; init; }

    /// <summary>The text gets a dark rim, to be read over the scene.</summary>
    public bool Outlined { get; init; }

    /// <summary>Space between the edge and the content, in pixels of a 1280 x 720 screen.</summary>
    public Vector2 Padding { get; init; }

    public Texture? Background { get; init; }

    /// <summary>The background under the pointer.</summary>
    public Texture? Hovered { get; init; }

    /// <summary>The background while pressed, focused, chosen or switched on.</summary>
    public Texture? Active { get; init; }
}

/// <summary>The styles of the controls that are drawn without naming one.</summary>
public sealed record UiSkin
{
    static readonly Texture Dark = Flat(0.1f);
    static readonly Texture Light = Flat(0.45f);

    public static readonly UiSkin Plain = new();

    public UiStyle Label { get; init; } = new() { Align = Align.Left, Wrap = true };
    public UiStyle Box { get; init; } = new() { Align = Align.Centre, Background = Dark, Padding = new(6, 4) };
    public UiStyle Button { get; init; } = new() { Align = Align.Centre, Background = Dark, Active = Light, Padding = new(6, 4) };
    public UiStyle Field { get; init; } = new() { Align = Align.Left, Background = Dark, Active = Light, Padding = new(6, 4) };

    /// <summary>Its backgrounds are the square mark to the left of the caption.</summary>
    public UiStyle Toggle { get; init; } = new() { Align = Align.Left, Background = Dark, Active = Light };

    /// <summary>The small cap that shows which key presses a button.</summary>
    public UiStyle KeyCap { get; init; } = new() { Align = Align.Centre, Background = Light, FontSize = 13 };

    public Texture SliderTrack { get; init; } = Dark;
    public Texture SliderFill { get; init; } = Light;
    public Texture SliderThumb { get; init; } = Texture.White;
    public Texture ScrollTrack { get; init; } = Dark;
    public Texture ScrollThumb { get; init; } = Light;
    public SoundClip? Click { get; init; }

    static Texture Flat(float grey) => new("flat", 4, 4, painter => painter.Clear(new Color(grey, grey, grey, 0.85f)));
}
