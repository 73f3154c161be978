/*
 * Plays a pointer and keys through game.Hands and checks what Input reports after each step. What
 * the hands do is taken in by the next Step, so the order of actions and steps is what each test
 * is about: short clicks, a returning pointer lock and a text field with focus.
 */
namespace Quayside.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestGame game = new();

    Input Input => game.World.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_shorter_than_a_step_is_a_whole_press_and_a_whole_touch()
    {
        game.Hands.PointerPosition = new(100, 50);
        game.Hands.Press(Key.MouseLeft);
        game.Hands.Release(Key.MouseLeft);
        // Press and release both came before this step. The press shows first, the release waits
        // for the second step, and the touch is gone in the third.
        game.Step();
        Assert.True(Input.Pressed(Key.MouseLeft) && Input.Held(Key.MouseLeft));
        Assert.Equal(new(0, TouchPhase.Began, new(100, 50), default), Input.Touches[0]);
        game.Step();
        Assert.True(Input.Released(Key.MouseLeft));
        Assert.Equal(TouchPhase.Ended, Input.Touches[0].Phase);
        game.Step();
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void A_button_held_when_the_lock_returns_is_ignored_until_it_is_released()
    {
        game.Hands.Press(Key.MouseLeft);
        game.Step();
        Input.PointerLocked = true;
        game.Step(3);
        Assert.False(Input.Held(Key.MouseLeft));
        game.Hands.Release(Key.MouseLeft);
        game.Step();
        // Only a press made after the release counts again, and with the pointer locked it makes
        // no touch.
        game.Hands.Press(Key.MouseLeft);
        game.Step();
        Assert.True(Input.Pressed(Key.MouseLeft));
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void Keys_reach_only_the_text_field_while_it_has_the_focus()
    {
        Input.TextFocus = true;
        game.Hands.Press(Key.W);
        game.Step(30);
        Assert.False(Input.Held(Key.W));
        Assert.Equal(0, Input.Read(Axis.Vertical));
        // W has been down all along, so it must count again without a new press. The 30 steps give
        // the axis time to reach 1.
        Input.TextFocus = false;
        game.Step(30);
        Assert.Equal(1, Input.Read(Axis.Vertical));
    }
}
