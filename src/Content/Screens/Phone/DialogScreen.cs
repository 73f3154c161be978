namespace Quayside.Content;

/// <summary>Conversations: cards with a portrait, low on the screen so that the speakers stay in view.</summary>
static class DialogScreen
{
    const float CardHeight = 108;

    /// <summary>The list counts its text offsets in tenths of the stage's width.</summary>
    const float OffsetUnit = Ui.StageWidth / 10;

    static readonly Rect Frame = new(280, 328, 720, 372);
    static readonly UiSkin Cards = Skin.Lists with
    {
        Button = Skin.Cell with
        {
            Background = Skin.Rounded(Skin.Night.WithAlpha(0.9f), Color.White.WithAlpha(0.14f), margin: 3),
            Hovered = null,
            Active = null,
        },
    };

    public static void Install(Level level)
    {
        var manager = level.Windows.Manager;
        manager.player_dialog = new() { name = "Pelko", photo = People.Portrait(People.Hero) };
        manager.friend_dialog = new() { name = "Tovan", photo = People.Portrait(People.Tovan) };

        var (screen, window) = level.Windows.Add<win_dialog>(EnumWindowIndex.dialog_window);
        var bottom = screen.At(Align.Bottom);
        window.lab_phone = bottom.Picture(Frame, PhoneArt.Sideways);
        window.inventory = AddCards(bottom, new(Frame.X + 40, Frame.Y + 24, Frame.Width - 60, 3 * CardHeight));
        window.but_back = bottom.Button(new(1024, 644, 232, Screen.RowHeight), Words.Continue, Icons.Play, Key.Enter, Skin.Primary);
        window.but_back.second_key = Key.Escape;
    }

    static gui_inventory_simple AddCards(Screen screen, Rect rect)
    {
        var cards = screen.Rows(rect, CardHeight);
        (cards.select, cards.skin_0, cards.color2) = (false, Cards, Skin.Ink);
        cards.gui_style_text = Skin.Paragraph with { FontSize = 20 };
        cards.text_pos1 = new Vector2(CardHeight + 4, 12) / OffsetUnit;
        cards.text_pos2 = new Vector2(CardHeight + 4, 40) / OffsetUnit;
        cards.text_max_size.Y = 0.56f;
        return cards;
    }
}
