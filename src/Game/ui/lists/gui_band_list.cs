namespace Quayside.Game;

/// <summary>The player's hired gang members side by side, each a portrait over his health. A touch selects one.</summary>
public sealed class gui_band_list : gui_widget
{
    const float PercentPerPicture = 4.16f;
    const int BadlyHurtBelow = 33;
    const int HurtBelow = 66;

    public sc_game script_game = null!;

    /// <summary>Behind a member's health, behind every place, and around the selected member.</summary>
    public Texture? bar_back, fon, tex_select;

    /// <summary>A portrait's size, as a fraction of its place.</summary>
    public float icon_scale = 1;

    /// <summary>Presses the selected member while the strip is shown.</summary>
    public Key key;

    /// <summary>The first place, in pixels.</summary>
    public Vector2 position, size;
    public bool pressed, down_pressed;
    public int select_index;

    public Rect PlaceRect(int _index) => new(position + new Vector2(size.X * _index, 0), size);

    protected override void Update()
    {
        position = PixelPosition;
        size = LocalScale * screen_unit;
        if (!Exists(script_game)) return;

        var members = script_game.friend_band;
        select_index = Math.Clamp(select_index, 0, Math.Max(0, members.Count - 1));
        (pressed, down_pressed) = (false, members.Count > 0 && KeyPressed(key));
        for (var i = 0; i < members.Count; i++)
        {
            var (touched, began) = TouchFlags(PlaceRect(i));
            if (touched && Exists(members[i])) (pressed, down_pressed, select_index) = (true, down_pressed || began, i);
        }
    }

    protected override void DrawUi()
    {
        if (!Exists(script_game)) return;
        Ui.Depth = depth;
        for (var i = 0; i < script_game.max_bands; i++) Ui.Picture(PlaceRect(i), fon);
        for (var i = 0; i < script_game.friend_band.Count; i++)
        {
            if (Exists(script_game.friend_band[i])) DrawMember(script_game.friend_band[i], PlaceRect(i), i == select_index);
        }
        Ui.KeyCap(PlaceRect(script_game.max_bands - 1), key);
    }

    void DrawMember(sc_man _member, Rect _place, bool _selected)
    {
        var percent = 100f * _member.health / Math.Max(1, _member.health_max);
        var bars = script_game.tex_controll_point_bar;
        var color = percent < BadlyHurtBelow ? Tints.Red : percent < HurtBelow ? Color.Yellow : Tints.Green;
        Ui.Picture(_place, bar_back, Color.Grey);
        if (bars.Length > 0) Ui.Picture(_place, bars[Math.Clamp((int)(percent / PercentPerPicture), 0, bars.Length - 1)], color);
        Ui.Picture(Rect.Around(_place.Centre, size * icon_scale), _member.image);
        if (_selected) Ui.Picture(_place.Inset(-size / 10), tex_select);
    }
}
