/*
 * Declares part of the phone window with methods whose bodies are empty and change nothing.
 */
namespace Quayside.Game;

public sealed partial class win_phone : win_window
{
    public override void Activate() { }
    public void Open(bool _open) { }
    public void OpenWindow(int _window) { }
    public void CallAnswer(bool _answer) { }
    public void Function(int _index) { }
}
