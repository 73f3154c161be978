namespace Quayside.Tests;

/// <summary>
/// Plays the game as a person does. It may look at anything, but acts only through keys, mouse and fingers, and fails the test
/// when it cannot do what it is asked.
/// </summary>
public sealed partial class Robot(TestLevel game)
{
    const float FastestTurn = 12;
    const int StickFinger = 1, LookFinger = 2, FireFinger = 3, PedalFinger = 4, LastFinger = PedalFinger + 5;

    Vector2? lookFinger;

    public TestLevel Game => game;

    sc_man Man => game.Man;
    sc_camera_new Rig => game.Game.script_camera;
    Node Eye => Rig.camera_main_transform;
    InputDevice Hands => game.Hands;
    Vector2 Screen => game.World.ScreenSize;
    bool UsesTouch => game.World.Settings.Touch;

    /// <summary>Presses a button by its key if it shows one, and otherwise with the pointer.</summary>
    public void Press(gui_touch_widget button) => Press(button, button.key, () => game.Click(button));

    public void Press(gui_convas_widget button) => Press(button, button.key, () => game.Click(button));

    public void Press(UiButton button) => Press(button, button.Key, () => game.Click(button));

    /// <summary>Frees the pointer for as long as it takes to do something with it.</summary>
    public void WithPointer(Action action)
    {
        bool locked = game.World.Input.PointerLocked;
        if (locked) game.Tap(Key.L);
        action();
        if (locked) game.Tap(Key.L);
    }

    /// <summary>Turns the view until its middle is on a point.</summary>
    public void LookAt(Vector3 point) => LookAt(() => point);

    public void LookAt(Func<Vector3> point, float tolerance = 0.3f) =>
        Repeat(() => TurnTowards(point()) < tolerance, seconds: 8, "bring the view to its target");

    /// <summary>Does one step's work after another, until it reports that it is done.</summary>
    void Repeat(Func<bool> isDone, float seconds, string goal)
    {
        try
        {
            for (int left = (int)(seconds * Clock.StepsPerSecond); !isDone(); left--)
            {
                if (left == 0) Assert.Fail($"The robot did not {goal} in {seconds:0} s. {Whereabouts()}");
                game.Step();
            }
        }
        finally
        {
            LetGo();
        }
    }

    string Whereabouts() =>
        $"Its man is {(Man.death ? "dead" : "alive")} at {Man.Node.Position:0.0}, and {game.Windows.window_index} is open.";

    void LetGo()
    {
        Hands.ReleaseAll();
        for (int finger = StickFinger; finger <= LastFinger; finger++) Hands.Lift(finger);
        lookFinger = null;
    }

    void SetKey(Key key, bool down)
    {
        if (down) Hands.Press(key);
        else Hands.Release(key);
    }

    /// <summary>Puts a finger on a point as the interface counts it, from the top, or lifts it.</summary>
    void SetFinger(int finger, Vector2 point, bool down)
    {
        if (down) Hands.Touch(finger, point with { Y = Screen.Y - point.Y });
        else Hands.Lift(finger);
    }

    void Press(Component button, Key key, Action click)
    {
        game.Step();
        Assert.True(button.IsRunning, $"{button} is not shown. {Whereabouts()}");
        if (key == Key.None || UsesTouch) WithPointer(click);
        else game.Tap(key);
    }

    /// <summary>One step's turn of the view. Returns by how many degrees it was off.</summary>
    float TurnTowards(Vector3 point)
    {
        var wanted = Quaternion.LookingAlong(point - Eye.Position).Angles;
        return TurnBy(new(Maths.DeltaAngle(Eye.Angles.Y, wanted.Y), Maths.DeltaAngle(Eye.Angles.X, wanted.X)));
    }

    /// <summary>Degrees to the right and down.</summary>
    float TurnBy(Vector2 degrees)
    {
        float degreesPerUnit =
            Rig.rotation_speed_temp * MathF.Min(Rig.rotation_speed * Clock.StepLength, 1) * Rig.current_type.rotate_speed;
        // Only half the way, because turning also moves the eye, and a drag takes effect a step late.
        var units = (degrees / 2).ClampedTo(FastestTurn) * new Vector2(1, -1) / degreesPerUnit;
        if (UsesTouch) Drag(units.ClampedTo(2) * Screen / new Vector2(400, 100));
        else Hands.MoveMouse(units / Input.MouseUnitsPerPixel);
        return degrees.Length();
    }

    void Drag(Vector2 pixels)
    {
        Rect clearOfButtons = new(Screen * new Vector2(0.42f, 0.42f), Screen * new Vector2(0.28f, 0.36f));
        lookFinger = lookFinger + pixels ?? clearOfButtons.Centre;
        if (!clearOfButtons.Contains(lookFinger.Value)) lookFinger = null;
        if (lookFinger is { } point) Hands.Touch(LookFinger, point);
        else Hands.Lift(LookFinger);
    }
}
