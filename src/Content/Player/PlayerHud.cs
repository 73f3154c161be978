/*
 * Builds the read-outs of the play screen and stores them in fields of level.Player, which is how
 * they are reached once the game runs. Install opens a group for each state of play, fills them
 * through the Add methods and Dashboard, and lays the damage and drink effects on the separate
 * veils screen. Much of it starts hidden, transparent or without a picture, and shows nothing
 * until a value is set. AddSightDot, AddBar and AddBarFigure are open to other classes, and
 * WeaponCard is also the measure for a button in PlayerControls.
 */
namespace Quayside.Content;

/// <summary>
/// The read-outs of the play screen: needs, weapon, wanted level and crosshair, and the dashboard in a vehicle.
/// </summary>
static class PlayerHud
{
    /// <summary>Shows the weapon in hand, and is the button of the weapon picker.</summary>
    public static readonly Rect WeaponCard = new(1076, 72, 180, 84);

    static readonly Vector2 Middle = new(Ui.StageWidth / 2, Ui.StageHeight / 2);
    static readonly UiStyle BarCaption = Skin.Text with { Font = Font.Bold, FontSize = 13, Outlined = true, Padding = new(7, 0) };

    public static void Install(Level level, Screen veils)
    {
        var player = level.Player;
        var hud = level.Windows.Hud;
        Screen always = hud.Group("in play"), onFoot = hud.Group("on foot"), inVehicle = hud.Group("in a vehicle");
        // Told apart by index only: in play, on foot, in a vehicle, as a passenger. The last group
        // gets no content here.
        player.ui_inputs = [always.Root, onFoot.Root, inVehicle.Root, hud.Group("as a passenger").Root];

        AddNeeds(player, always.At(Align.TopLeft));
        AddProtection(player, always.At(Align.TopLeft));
        AddWeapon(level, always.At(Align.TopRight));
        AddCrosshair(player, onFoot);
        Dashboard.Install(player, inVehicle, level.World.Settings.Touch);

        player.lab_damage = veils.Cover(HudPictures.Vignette, Color.Hex(0xc4120c));
        // The damage veil starts switched off, whereas the drink veil below is enabled but has an
        // alpha of 0.
        player.lab_damage.Enabled = false;
        player.lab_drink_effect = veils.Image(default, HudPictures.Vignette, Color.Hex(0x6a2f9a, 0));
        // Made with an empty rectangle and then freed from the stage's layout: it is anchored at
        // its middle and stretches instead.
        player.lab_drink_effect.Stage = null;
        player.lab_drink_effect.Anchor = new(0.5f);
        player.lab_drink_effect.Stretches = true;
    }

    /// <summary>What takes the crosshair's place for a weapon with a reflex sight.</summary>
    public static Node AddSightDot(Level level)
    {
        var dot = level.Windows.Hud.Image(Rect.Around(Middle, new(30)), HudPictures.SightDot).Node;
        // Starts inactive; the caller gets the node and decides when it shows.
        dot.SetActive(false);
        return dot;
    }

    /// <summary>An icon, and beside it a bar with a caption on it.</summary>
    public static (Node Fill, UiText Caption) AddBar(Screen screen, Area row, Texture icon, Color color)
    {
        // Cuts a square for the icon off the row first, so that plate, fill and caption cover only
        // the rest. The order of drawing matters as well: the fill lies on the plate and the
        // caption on both.
        screen.Image(row.Left(row.Rect.Height, gap: 6), icon, color);
        screen.Image(row, Skin.Plate, Color.White.WithAlpha(0.14f));
        return (screen.Fill(row, color.Shaded(0.85f)).Node, screen.Text(row, style: BarCaption));
    }

    /// <summary>
    /// A second text over the same row as the caption. Being aligned right, it shares the bar with
    /// the caption on the left.
    /// </summary>
    public static UiText AddBarFigure(Screen screen, Rect row) =>
        screen.Text(row, style: BarCaption with { Align = Align.Right });

    static void AddNeeds(sc_player player, Screen corner)
    {
        Rect panel = new(Screen.Margin, 232, 200, 86);
        corner.Image(panel, Skin.Glass);
        // The inset leaves 184 x 70; three rows with two gaps of 5 are 20 high each. After a
        // square icon of 20 and its gap of 6, a bar is 158 long.
        var rows = new Area(panel).Inset(8).Rows(3, gap: 5);
        (player.bar_health, player.lab_info_healt) = AddBar(corner, rows[0], Icons.Heart, Skin.Bad);
        (player.bar_power, player.lab_info_power) = AddBar(corner, rows[1], Icons.Energy, Color.Hex(0x3fb4f5));
        (player.bar_satiety, player.lab_info_satiety) = AddBar(corner, rows[2], Icons.Food, Color.Hex(0xf5a93f));
        player.lab_health = AddBarFigure(corner, rows[0]);
    }

    static void AddProtection(sc_player player, Screen corner)
    {
        (player.icon_helmet, player.bar_helmet) = AddWearing(corner, new(232, 232, 40, 40), Icons.Helmet);
        (player.icon_armor, player.bar_armor) = AddWearing(corner, new(232, 278, 40, 40), Icons.Vest);
    }

    // The rules size the cover as 50 x 50, whatever the icon measures.
    static (Node Icon, UiElement Cover) AddWearing(Screen screen, Rect rect, Texture icon)
    {
        const float CoverSide = 50;
        // Icon and cover share this hidden group, and its root is returned, so showing the icon
        // brings the cover with it.
        var group = screen.Group("protection", shown: false);
        var back = group.Image(rect, Skin.Glass);
        group.Image(rect.Inset(6), icon, Skin.Good);
        // The pivot lies in the middle of a horizontal edge, so that edge stays put when the
        // cover's height changes.
        var cover =
            group.Pin(rect, new UiImage { Texture = Skin.Plate, Color = Skin.Night.WithAlpha(0.8f), Pivot = new(0.5f, 1) });
        // Scales the 50 units of the rules down to the plate's real width: 40 / 50 = 0.8. Resizing
        // the icon's rectangle therefore needs no other change.
        cover.Node.LocalScale = new(back.Size.X / CoverSide);
        return (group.Root, cover);
    }

    static void AddWeapon(Level level, Screen corner)
    {
        var player = level.Player;
        // The button spans the whole card and comes first, so the weapon's picture and the bullet
        // count are drawn on top of it.
        corner.ActionButton(WeaponCard, player.SelectWeapon, key: Key.Tab, style: Skin.HudButton);
        var inside = new Area(WeaponCard).Inset(6);
        player.img_weapon = corner.Image(inside.Inset(4), null);
        player.lab_bullets =
            corner.Text(inside.Bottom(22), style: Skin.Hud with { FontSize = 18, Align = Align.Right, Padding = new(4, 0) });

        player.tex_wanted = HudPictures.WantedLevels;
        // Five times as wide as it is high: 180 x 36, starting 8 below the card, at 164.
        player.img_wanted = corner.Image(new(WeaponCard.X, WeaponCard.YMax + 8, WeaponCard.Width, WeaponCard.Width / 5), null);
        level.Windows.Hint(EnumHelpIcon.weapon_select_hint, corner, WeaponCard with { Width = 44, Height = 26 });
    }

    static void AddCrosshair(sc_player player, Screen screen)
    {
        var cross = screen.MovingGroup("cross");
        player.cross = cross.Root;
        // Marks are drawn at a quarter of their texture's size, each centred on the middle of the
        // stage. The four arms thus start on top of one another and spread only when moved through
        // their fields; the dot's node is not kept.
        Node Mark(Texture dash) => cross.Image(Rect.Around(Middle, new Vector2(dash.Width, dash.Height) / 4), dash).Node;
        Mark(HudPictures.CrossDot);
        (player.cross_0, player.cross_1) = (Mark(HudPictures.UprightArm), Mark(HudPictures.UprightArm));
        (player.cross_2, player.cross_3) = (Mark(HudPictures.LevelArm), Mark(HudPictures.LevelArm));
    }
}
