/*
 * Builds the dialog window: a phone lying on its side at the bottom of the stage, with the cards
 * on its display and the buttons to either side. Install names the two speakers on the window
 * manager, then places the phone before the cards, since later widgets are drawn on top.
 */
namespace Quayside.Content;

/// <summary>Conversations: cards with a portrait, low on the screen so that the speakers stay in view.</summary>
static class DialogScreen
{
    const float CardHeight = 88;

    /// <summary>The list counts its text offsets in tenths of the stage's width.</summary>
    const float OffsetUnit = Ui.StageWidth / 10;

    /// <summary>
    /// Has the size of PhoneArt.Sideways, 800 x 216, so the picture isn't distorted.
    /// </summary>
    static readonly Rect Frame = new(240, 492, 800, 216);
    /// <summary>
    /// Hovered and Active are cleared because the copy of Skin.Cell would bring its button looks
    /// along.
    /// </summary>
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
        // Two cards of 88 leave 20 above and below. The 40 on the left keeps them clear of the
        // camera dot, which ends at 31.
        window.inventory = AddCards(bottom, new(Frame.X + 40, Frame.Y + 20, Frame.Width - 60, 2 * CardHeight));
        window.lab_progress = bottom.Label(new(1056, 596, 200, 36), style: Skin.Hud);
        window.but_next = bottom.Button(new(1056, 644, 200, Screen.RowHeight), Words.Continue, Icons.Play, Key.Enter, Skin.Primary);
        window.but_back = bottom.Button(new(24, 644, 200, Screen.RowHeight), Words.Skip, Icons.Close, Key.Escape, Skin.HudButton);
    }

    static gui_inventory_simple AddCards(Screen screen, Rect rect)
    {
        var cards = screen.Rows(rect, CardHeight);
        (cards.select, cards.skin_0, cards.color2) = (false, Cards, Skin.Ink);
        cards.gui_style_text = Skin.Paragraph with { FontSize = 20 };
        // Both texts start 4 past a square of the card's height, at 92 / 128 = 0.72 units.
        cards.text_pos1 = new Vector2(CardHeight + 4, 8) / OffsetUnit;
        cards.text_pos2 = new Vector2(CardHeight + 4, 33) / OffsetUnit;
        cards.text_max_size.Y = 0.58f;
        return cards;
    }
}
