/*
 * Builds the play screen's controls for a level and stores them in fields of level.Player, except
 * the spectator's name label, which goes to level.Camera. Install makes an instance only to run
 * Build, which opens one group for each way of moving and passes them to the Add methods to be
 * anchored and filled. The touch setting is read at construction and decides places, sizes and
 * whether the thumb controls show. Two layouts reach beyond this class: the next-weapon button is
 * placed from PlayerHud.WeaponCard, and Radio puts its button in the row that Tool measures out.
 */
namespace Quayside.Content;

/// <summary>
/// The buttons of the play screen. On a touch screen they are large and lie under the thumbs; on a desktop the stick, pedals and
/// fire button are hidden, and the rest shrink to reminders of their keys.
/// </summary>
sealed class PlayerControls(Level level)
{
    /// <summary>
    /// PromptRow is the height of the prompts' centres, not of their top edges, because Circle
    /// measures from the centre.
    /// </summary>
    const float ToolSide = 46, PromptSide = 64, PromptRow = 600;

    /// <summary>
    /// Shares its left edge with Tool(0) but lies below the row, so it uses up none of the places
    /// that Tool counts.
    /// </summary>
    static readonly Rect MapButton = new(236, 178, ToolSide, ToolSide);

    static readonly UiStyle Round = Skin.HudButton with
    {
        Background = Skin.RoundSlot,
        Hovered = Disc(Skin.Slate.WithAlpha(0.85f)),
        Active = Disc(Skin.Accent.WithAlpha(0.9f)),
    };

    readonly sc_player player = level.Player;
    readonly bool touch = level.World.Settings.Touch;

    /// <summary>A place in the row of tools beside the minimap. The first four are taken here.</summary>
    public static Rect Tool(int place) => new(236 + place * (ToolSide + 10), Screen.Margin, ToolSide, ToolSide);

    public static void Install(Level level) => new PlayerControls(level).Build();

    static Texture Disc(Color color) => Skin.Disc(painter => painter.Circle(50, 50, 49, color));

    /// <summary>
    /// Takes the centre, not the corner: Circle(150, 590, 190) covers 55 to 245 across and 495 to
    /// 685 down.
    /// </summary>
    static Rect Circle(float x, float y, float diameter) => Rect.Around(new(x, y), new(diameter));

    /// <summary>
    /// Only draws the key beside the control. It binds nothing, so the key has to be read
    /// elsewhere, as in Prompt.
    /// </summary>
    static void Hint(Screen screen, Rect control, Key key) => screen.Pin(control, new UiKeyHint { Key = key });

    /// <summary>A button whose key the controller reads himself.</summary>
    static Screen Prompt(Screen screen, Rect rect, Action clicked, Texture icon, Key key)
    {
        // The group starts hidden and callers keep its Root, so the button and its key hint appear
        // and vanish together.
        var prompt = screen.Group("prompt", shown: false);
        prompt.ActionButton(rect, clicked, icon: icon, style: Round);
        Hint(prompt, rect, key);
        return prompt;
    }

    /// <summary>The picture of a thing, as a badge on the button that would move it.</summary>
    static UiImage Badge(Screen screen, Rect button) =>
        screen.Image(Rect.Around(button.Position + button.Size * new Vector2(0.12f, 0.84f), button.Size * 0.66f), null);

    void Build()
    {
        var controls = level.Windows.Controls;
        Screen spectator = controls.Group("spectator"), foot = controls.Group("foot"), driver = controls.Group("driver");
        var all = controls.Group("all");
        // The player gets these by index alone, so the order is part of the contract: spectator,
        // foot, driver, passenger. The passenger's group is made here and stays empty in this
        // class.
        player.inputs = [spectator.Root, foot.Root, driver.Root, controls.Group("passenger").Root];
        player.input_all = all.Root;

        AddSpectator(spectator.At(Align.Bottom));
        AddTools(all.At(Align.TopLeft), foot.At(Align.TopLeft));
        AddWalking(foot);
        AddAiming(all.At(Align.BottomRight));
        AddPrompts(foot.At(Align.Bottom));
        // The pedals sit in a group of their own inside the driver's, so on a desktop they stay
        // hidden while the rest of the driver's controls can show.
        AddPedals(TouchOnly(driver));
        AddVehicleExtras(driver.At(Align.BottomRight));
        player.but_use = all.At(Align.Right).RoundButton(Circle(1220, 424, touch ? 76 : 58), Icons.Car, Key.F, keyIsHint: true);
        // The key legends are for the desktop only. On a touch screen player.vehicle_legends is
        // not set here.
        if (touch) return;
        KeyLegends.AddWalking(foot);
        player.vehicle_legends = KeyLegends.AddDriving(driver);
    }

    /// <summary>
    /// The controls inside are built on a desktop too, only in a hidden group, so the player's
    /// fields for the stick, pedals and fire button are filled either way. Each call adds another
    /// group, and the foot screen gets two.
    /// </summary>
    Screen TouchOnly(Screen screen) => screen.Group("touch", shown: touch);

    /// <summary>
    /// Where a button of the right hand goes: under the thumb, or at a place in the desktop's row, from the right.
    /// </summary>
    Rect Action(float x, float y, float diameter, int place) =>
        touch ? Circle(x, y, diameter) : Circle(1225 - place * 76, 667, 62);

    void AddSpectator(Screen screen)
    {
        // Left and Right cut their strips off the row, so the label has to come last: it takes
        // what remains between the two arrows.
        var row = new Area(450, 640, 380, Screen.RowHeight);
        player.but_back_tag = screen.Button(row.Left(64), icon: Icons.Left, key: Key.Left, style: Skin.HudButton);
        player.but_next_tag = screen.Button(row.Right(64), icon: Icons.Right, key: Key.Right, style: Skin.HudButton);
        level.Camera.lab_name = screen.Label(row, style: Skin.Hud);
    }

    /// <summary>
    /// Takes two screens because the backpack belongs to walking alone, while phone, map and camera
    /// stay in reach in the group common to all ways of moving.
    /// </summary>
    void AddTools(Screen all, Screen foot)
    {
        level.Windows.PhoneButton(all, Tool(1));
        all.ActionButton(MapButton, () => level.Windows.Manager.OpenWindow(EnumWindowIndex.map_window),
            icon: Icons.Map, key: Key.M, style: Skin.HudButton);
        // Made without a key; the hint on the next line shows V but does not bind it.
        player.but_next_cam = all.Button(Tool(2), icon: Icons.Camera, style: Skin.HudButton);
        Hint(all, Tool(2), Key.V);
        foot.ActionButton(Tool(3), player.ButInventory, icon: Icons.Backpack, style: Skin.HudButton);
        Hint(foot, Tool(3), Key.I);
        player.lab_invent_object = Badge(foot, Tool(3));

        // These do not belong to a way of moving: the menu is also needed by the dead.
        var corner = level.Windows.Hud.At(Align.TopLeft);
        corner.ActionButton(Tool(0), level.Session.OpenMenu, icon: Icons.Menu, key: Key.Escape, style: Skin.HudButton);
        Rect firstMember = new(236, 88, 52, 52);
        player.band_list = corner.GangStrip(firstMember, level.Game, Key.G);
        // The hint hangs under a child of the gang list, so it is hidden whenever the list is.
        level.Windows.Hint(EnumHelpIcon.gang_members_hint, corner.Under(player.band_list.Node.AddChild("hint")), firstMember);
    }

    void AddWalking(Screen foot)
    {
        player.joystick = TouchOnly(foot).At(Align.BottomLeft).Stick(Circle(150, 590, 190));
        var right = foot.At(Align.BottomRight);
        // On a desktop the places count leftwards in steps of 76: run is centred at 1225, jump at
        // 1149 and reload at 1073. With a diameter of 62 that leaves gaps of 14. The first three
        // numbers matter only on a touch screen.
        right.ActionButton(Action(1206, 650, 92, place: 1), player.ButJump, icon: Icons.Jump, key: Key.Space, style: Round);
        player.but_run = right.Latch(Action(1096, 666, 72, place: 0), icon: Icons.Run, key: Key.LeftControl, style: Round);
        // The latch starts pressed, so the player runs until he switches it off.
        player.but_run.pressed = true;
        player.ui_but_reload =
            right.ActionButton(Action(1004, 666, 72, place: 2), player.ButReload, icon: Icons.Reload, key: Key.R,
                style: Round).Node;

        var card = PlayerHud.WeaponCard;
        // Stands left of the weapon card and as tall: with the card at 1076 it reaches from 1014
        // to 1068, a gap of 8. Moving the card moves this button too.
        player.but_next_weap = TouchOnly(foot).At(Align.TopRight)
            .Button(card with { X = card.X - 62, Width = 54 }, icon: Icons.Right, style: Skin.HudButton);
    }

    void AddAiming(Screen all)
    {
        var thumb = TouchOnly(all);
        player.but_fire = thumb.FireButton(Circle(1096, 470, 116));
        player.but_zoom = thumb.RoundButton(Circle(984, 470, 72), Icons.Zoom);
    }

    void AddPrompts(Screen screen)
    {
        // Counts places from the middle of the stage, negative to the left; neighbouring centres
        // are 64 + 26 = 90 apart.
        Rect Place(int fromMiddle) => Circle(Ui.StageWidth / 2 + fromMiddle * (PromptSide + 26), PromptRow, PromptSide);

        // Take and drop share a place and a key, as do the two crate prompts further down, so
        // within each pair only one can sensibly show at a time.
        player.but_take = Prompt(screen, Place(0), player.TakeObject, Icons.Take, Key.E).Root;
        player.but_drop = Prompt(screen, Place(0), player.ButDropObject, Icons.Drop, Key.E).Root;
        player.lab_take_object = Badge(screen, Place(0));
        player.but_baggage = Prompt(screen, Place(1), player.ButBaggage, Icons.Crate, Key.E).Root;
        player.but_house_invent = Prompt(screen, Place(1), player.ButBaggage, Icons.Crate, Key.E).Root;
        player.lab_baggage_object = Badge(screen, Place(1));
        // Unlike the prompts around it, this button binds its own key and is not created hidden.
        player.but_house = screen.ActionButton(Place(-1), player.ButHouse, icon: Icons.House, key: Key.Enter, style: Round).Node;
        // Centred on 640, and 16 below the prompts, which end at 600 + 32 = 632.
        player.but_use_object = screen.Button(new(560, 648, 160, 46), icon: Icons.Hand, key: Key.Q, style: Skin.HudButton);
    }

    void AddPedals(Screen screen)
    {
        Screen left = screen.At(Align.BottomLeft), right = screen.At(Align.BottomRight);
        player.but_left = left.RoundButton(Circle(92, 636, 124), Icons.Left);
        player.but_right = left.RoundButton(Circle(236, 636, 124), Icons.Right);
        player.but_back = right.RoundButton(Circle(1056, 646, 104), Icons.Brake);
        player.but_forward = right.RoundButton(Circle(1192, 636, 124), Icons.Pedal);
    }

    void AddVehicleExtras(Screen screen)
    {
        // One spot serves both nitro and siren, so showing both would lay one over the other.
        var boost = touch ? Circle(1208, 524, 76) : Circle(1220, 508, 58);
        player.but_nitro = screen.RoundButton(boost, Icons.Nitro, Key.LeftShift, keyIsHint: true);
        player.but_signal = Prompt(screen, boost, player.ButSirena, Icons.Siren, Key.J).Root;
        // Takes the backpack's place in the tool row. The two do not clash as long as the foot and
        // driver groups are not shown together.
        player.but_car_lock = screen.At(Align.TopLeft).RoundSwitch(Tool(3), Icons.Lock, Icons.Unlock, Key.U);

        var air = screen.Group("air_controll", shown: false);
        var (x, side) = touch ? (900f, 76f) : (812f, 50f);
        player.air_controll = air.Root;
        // The three parts are stacked upwards from 700. With a side of 50, down covers 650 to 700,
        // the height read-out 616 to 644, and up 562 to 612; a larger side pushes the upper two
        // further up.
        player.but_down = air.RoundButton(Circle(x, 700 - side / 2, side), Icons.Down, Key.PageDown, keyIsHint: true);
        player.lab_air_heght = air.Text(Rect.Around(new(x, 680 - side), new(90, 28)), style: Skin.Hud with { FontSize = 20 });
        player.but_up = air.RoundButton(Circle(x, 662 - 1.5f * side, side), Icons.Up, Key.PageUp, keyIsHint: true);
    }
}
