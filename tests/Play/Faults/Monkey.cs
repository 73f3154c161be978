namespace Quayside.Tests;

/// <summary>
/// Hammers on keys, mouse and screen at random. Left to himself he would hardly leave his house, so now and then he is put down
/// at a shop, a work place or a vehicle. The same seed plays the same game.
/// </summary>
/// <param name="restart">Takes him back to where he began, when he has left that level or has quit the game.</param>
public sealed partial class Monkey(TestLevel game, int seed, Action restart)
{
    const float SecondsBetweenJourneys = 9, SecondsBetweenChecks = 30;
    const int Fingers = 4, PocketMoney = 30_000;

    static readonly Key[] AnyKey = Enum.GetValues<Key>();
    static readonly Key[] Favourites =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Enter, Key.Enter, Key.Enter, Key.Escape, Key.F, Key.F, Key.E, Key.I, Key.Q,
        Key.Space, Key.Left, Key.Right, Key.B, Key.V, Key.Tab, Key.PageUp, Key.MouseLeft, Key.MouseRight,
    ];
    static readonly string[] Words = ["a", "Bo b", "|", "<color=red>", "</color>", "\n", "/", "漢字", "مرحبا 12", "😀", "{0}", new('W', 300)];
    static readonly Vector2[] Screens = [new(1280, 720), new(640, 480), new(1024, 768), new(2560, 1080), new(700, 900)];

    readonly Rng dice = new(seed);
    readonly bool beganInLevel = game.World.SceneName != Menu.Scene.Name;
    readonly List<(long Step, Action Undo)> holding = [];
    EnumWindowIndex shown;

    /// <summary>Steps of his own, without those spent on travelling and on finding the way back.</summary>
    public long Steps { get; private set; }

    /// <summary>The windows that have been open under his hands.</summary>
    public HashSet<EnumWindowIndex> Met { get; } = [];

    World World => game.World;
    InputDevice Hands => game.Hands;
    bool InLevel => World.SceneName != Menu.Scene.Name;
    bool HasGone => World.QuitRequested || (!InLevel && (beganInLevel || World.Find<sc_menu_new>()!.window_num == EnumMenuWindow.exit));
    sc_man? LivingMan => InLevel && game.Session.script_man is { IsDestroyed: false, death: false } man ? man : null;

    /// <summary>Plays at random, and every now and then makes sure that a person could still get back to playing.</summary>
    public void Play(float seconds)
    {
        for (float left = seconds; left > 0; left -= SecondsBetweenChecks)
        {
            Romp(MathF.Min(left, SecondsBetweenChecks));
            FindWayBack();
        }
    }

    /// <summary>Plays at random.</summary>
    public void Romp(float seconds)
    {
        for (int left = (int)(seconds * Clock.StepsPerSecond); left > 0; left--)
        {
            if (Every(SecondsBetweenJourneys)) Travel();
            Fidget();
            Step();
            if (HasGone) ComeBack();
        }
        LetGo();
    }

    void ComeBack()
    {
        LetGo();
        restart();
        game.Step();
    }

    void LetGo()
    {
        holding.ForEach(held => held.Undo());
        holding.Clear();
    }

    bool Every(float seconds) => dice.OneIn((int)(seconds * Clock.StepsPerSecond));

    void Step()
    {
        Steps++;
        foreach (var held in holding.Where(held => held.Step <= Steps)) held.Undo();
        holding.RemoveAll(held => held.Step <= Steps);
        game.Step();
        if (!InLevel || game.Windows.window_index == shown) return;
        Met.Add(shown = game.Windows.window_index);

        // These two lead out of the level, and he would be gone every few seconds.
        if (shown is not (EnumWindowIndex.player_list_window or EnumWindowIndex.spawn_window) || dice.OneIn(5)) return;
        LetGo();
        game.Step(2);
        game.Tap(shown == EnumWindowIndex.spawn_window ? Key.Enter : Key.Escape);
    }

    void Fidget()
    {
        if (Every(0.3f)) HoldKey(dice.Pick(Favourites));
        if (Every(0.3f)) HoldKey(dice.Pick(AnyKey));
        if (Every(0.2f)) Point(dice.OneIn(4) ? Anywhere() : AtSomethingDrawn());
        if (Every(0.1f)) Drag(dice.InCircle * 120);
        if (Every(2)) Hands.Scroll(dice.Range(-3, 4));
        if (Every(1)) Hands.Type(dice.Pick(Words));
        if (Every(60)) World.ScreenSize = dice.Pick(Screens);
    }

    void HoldKey(Key key)
    {
        Hands.Press(key);
        UndoSoon(() => Hands.Release(key));
    }

    void UndoSoon(Action undo) => holding.Add((Steps + (dice.OneIn(4) ? dice.Range(10, 180) : dice.Range(1, 6)), undo));

    void Point(Vector2 point)
    {
        if (World.Settings.Touch)
        {
            int finger = dice.Range(1, Fingers + 1);
            Hands.Touch(finger, point);
            UndoSoon(() => Hands.Lift(finger));
            return;
        }
        Hands.PointerPosition = point;
        Hands.Release(Key.MouseLeft);
        HoldKey(Key.MouseLeft);
    }

    void Drag(Vector2 way)
    {
        Hands.MoveMouse(way);
        if (dice.OneIn(4)) Hands.PointerPosition += way;
        if (World.Input.Touches is [.., { Phase: not TouchPhase.Ended, Finger: > 0 } touch] && dice.OneIn(2))
        {
            Hands.Touch(touch.Finger, touch.Position + way);
            UndoSoon(() => Hands.Lift(touch.Finger));
        }
    }

    // A drag can leave the window.
    Vector2 Anywhere() => World.ScreenSize * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    Vector2 AtSomethingDrawn()
    {
        if (World.Ui.DrawList.Items.ToList() is not { Count: > 0 } items) return Anywhere();
        var item = dice.Pick(items);
        var centre = item.Rect.Transformed(item.Transform).Centre;
        return centre with { Y = World.ScreenSize.Y - centre.Y };
    }
}
