/*
 * Builds the windows for refuelling and repair, to which Shops later adds bays and cameras. Add
 * makes what the three windows have in common and returns the card that holds the controls. The
 * other methods cut strips from the card's top and bottom, so the order of their calls is the
 * layout, and the fuel rows come last because they share out what is left. The gas station uses
 * AddPump, the garage AddWorkshop, and the helicopter service both.
 */
using static Quayside.Game.EnumWindowIndex;

namespace Quayside.Content;

/// <summary>The windows of the filling stations and the workshops. The vehicle is seen where it stands, beside a card.</summary>
static class StationScreens
{
    const float ButtonHeight = 46;

    static readonly Rect Card = new(916, 88, 340, 608);
    /// <summary>
    /// Shares of a full tank. AddPump makes one button, one price and one digit key for each.
    /// </summary>
    static readonly float[] TankShares = [0.1f, 0.25f, 0.5f, 1];

    static readonly SoundClip Spray = Synth.Clip("Paint spray", 1.6f, synth =>
        synth.Add(Layer.Noise with { LowPass = (9000, 5000), Tremolo = new(2.5f, 0.6f) }), peak: 0.25f);

    static readonly SoundClip Ratchet = Synth.Clip("Ratchet", 1.3f, synth =>
    {
        // The whole-number division click / 7 gives 0 for the first seven clicks and 1 for the
        // rest, which makes two bursts: click 6 starts at 0.36 seconds and click 7 at 0.72. The
        // last ends at 1.12, inside the clip.
        for (int click = 0; click < 14; click++)
            synth.Add(Layer.Noise with { Start = click * 0.06f + click / 7 * 0.3f, Length = 0.04f, LowPass = 4000 });
    }, peak: 0.35f);

    static readonly SoundClip Hiss =
        Synth.Clip("Nitro bottle", 10, synth => synth.Add(Layer.Noise with { LowPass = (7000, 3000) }), peak: 0.15f);

    /// <summary>
    /// The tremolos of 6 and 3 a second come round 12 and 6 times in the 2 seconds, so the loop has
    /// no audible seam.
    /// </summary>
    static readonly SoundClip Pump = Synth.Loop("Fuel pump", 2, synth => synth.Add(
        new(Wave.Saw, 60) { LowPass = 260, Tremolo = new(6, 0.4f) },
        Layer.Noise with { LowPass = 900, Tremolo = new(3, 0.5f), Gain = 0.5f }), peak: 0.2f);

    public static void Install(Level level)
    {
        AddGasStation(level);
        AddGarage(level);
        AddHelicopterService(level);
    }

    /// <summary>
    /// The money label is handed back instead of being set here, because the windows keep it in
    /// fields with different names.
    /// </summary>
    static (Screen Side, Area Card, T Window) Add<T>(Level level, EnumWindowIndex index, Entrance kind, Rect card, out gui_label money)
        where T : win_station, new()
    {
        var (screen, window) = level.Windows.Add<T>(index);
        window.audio_source = screen.Root.AddChild("sound").Add(new SoundSource { Clip = Pump });
        screen.Heading(kind.Caption, kind.Icon);
        money = screen.Wallet();
        window.but_back = screen.BackButton();
        var side = screen.At(Align.Right);
        return (side, side.Panel(card, padding: 22), window);
    }

    static void AddGasStation(Level level)
    {
        var (side, card, window) =
            Add<win_gas_station>(level, gas_station_window, ShopKinds.Fuel, Card with { Y = 160, Height = 400 }, out var money);
        window.lab_money = money;
        window.lab_health = side.Figure(card.Bottom(32), Words.Health, Icons.Shield);
        AddPump(side, window.pump, card, tankPrice: 100);
    }

    static void AddGarage(Level level)
    {
        var (side, card, window) =
            Add<win_car_repair>(level, car_repair_window, ShopKinds.Repair, Card with { Y = 108, Height = 548 }, out var money);
        AddWorkshop(side, window, card, money, Hiss, paintColumns: 6);
        // Cut from the top after the workshop's strips, so nitro lands between the repair button
        // and the paint controls.
        window.bar_nitro = side.Gauge(card.Top(Screen.GaugeHeight, gap: 10), Words.Nitro, Icons.Nitro, Skin.Accent);
        window.but_nitro = side.Button(card.Top(ButtonHeight), icon: Icons.Nitro, key: Key.N, style: Skin.Primary);
    }

    static void AddHelicopterService(Level level)
    {
        var (side, card, window) =
            Add<win_helicopter_repair>(level, helicopter_repair_window, ShopKinds.HelicopterService, Card, out var money);
        AddWorkshop(side, window, card, money, Pump, paintColumns: 9);
        AddPump(side, window.pump, card, tankPrice: 400);
        // This is the player's own button, so level.Player must have it before Install runs.
        window.but_forward = level.Player.but_forward;
    }

    static void AddWorkshop(Screen screen, win_workshop window, Area card, gui_label money, SoundClip filling, int paintColumns)
    {
        window.lad_money = money;
        // The third sound is the one that differs: the nitro hiss in the garage, the fuel pump at
        // the helicopter service.
        window.sound = [Spray, Ratchet, filling];
        window.bar_cur_health = screen.Gauge(card.Top(Screen.GaugeHeight, gap: 10), Words.Health, Icons.Shield, Skin.Good.Shaded(0.85f));
        window.but_repair = screen.Button(card.Top(ButtonHeight, gap: 12), icon: Icons.Wrench, key: Key.R, style: Skin.Primary);

        var paint = screen.Group("paint");
        // The cast keeps the fraction that Ceiling needs: 20 colours in 6 columns are 3.33, so 4
        // rows. The cells are square, so at a width of 300 they are 50 high and the list takes
        // 202. The world must already hold an sc_game.
        float rows = MathF.Ceiling(screen.Root.World.Find<sc_game>()!.vehicle_color.Length / (float)paintColumns);
        // These are stacked from the bottom up: the button, the colours over it, then the label.
        // The group gives the window a single node for all of them.
        window.but_paint = paint.Button(card.Bottom(ButtonHeight, gap: 6), icon: Icons.Paint, key: Key.P, style: Skin.Primary);
        window.list_color = paint.Paints(card.Bottom(rows * card.Rect.Width / paintColumns + 2, gap: 0), paintColumns);
        paint.Label(card.Bottom(30, gap: 6), Words.Paint, Skin.Note, Icons.Paint);
        (window.paint, window.image_color) = (paint.Root, Skin.Plate);
    }

    static void AddPump(Screen screen, FuelPump pump, Area card, int tankPrice)
    {
        // Two bars share this rectangle. The dim one is drawn first and the bright one over it
        // without a background, so the dim one shows wherever it is longer. The new Area keeps the
        // second cut from taking more of the card.
        var gauge = card.Top(Screen.GaugeHeight, gap: 10).Rect;
        pump.bar_paid = screen.Gauge(gauge, Words.Fuel, Icons.Fuel, Palette.Orange.Shaded(0.5f));
        pump.bar_gas = screen.Bar(new Area(gauge).Bottom(Screen.GaugeBar), Palette.Orange);
        pump.bar_gas.texture_back = null;

        pump.gas_max = TankShares;
        // A tank price of 100 gives 10, 25, 50 and 100; the cast drops any fraction.
        pump.price = [.. TankShares.Select(share => (int)(share * tankPrice))];
        pump.but_gas = [.. card.Rows(TankShares.Length, gap: 8).Select((row, i) =>
        {
            // The label takes its 110 from the row first, and the button gets the rest.
            screen.Label(row.Left(110), $"+{TankShares[i] * 100:0}%", Skin.Heading with { FontSize = 22 });
            return screen.Button(row, key: Key.Digit1 + i, style: Skin.Primary);
        })];
    }
}
