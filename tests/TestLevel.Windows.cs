namespace Quayside.Tests;

// Getting at the windows.
public partial class TestLevel
{
    public T Window<T>(EnumWindowIndex index) where T : win_window => Windows.window[(int)index].window!.Require<T>();

    /// <summary>Opens a window without going to its place.</summary>
    public T Open<T>(EnumWindowIndex index) where T : win_window
    {
        Windows.OpenWindow(index);
        Step(2);
        return Window<T>(index);
    }

    /// <summary>Taps keys one after the other, and lets each take effect.</summary>
    public void TapEach(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Tap(key);
            Step(2);
        }
    }

    public TestLevel WithWallet(int money)
    {
        Session.AddMoney(money - Session.Wallet);
        return this;
    }
}
