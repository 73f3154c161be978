namespace Quayside.Game;

public enum EnumPhonePage { none, home, chat, licenses, jobs, call }

public enum EnumPhoneFunction { none, map, app, taxi, ambulance, licenses }

/// <summary>A page of the phone. The licence page has one text, one mark and one buy control for each licence.</summary>
public sealed class ClassPhoneWindow : ClassCaptions
{
    public Node? window;
    public ClassWinUIText[] UIText = [];
    public ClassWinUIImage[] UIImage = [];
    public ClassTransforms[] transforms = [];
}

public sealed class ClassWinUIText
{
    public UiText[] text = [];
}

public sealed class ClassWinUIImage
{
    public UiImage[] image = [];
}

public sealed class ClassTransforms
{
    public Node[] _transform = [];
}

/// <summary>An app of the home page: it opens a page, runs a function, or both.</summary>
public sealed class ClassPhoneButton
{
    public gui_button2 button = null!;
    public EnumPhonePage window;
    public EnumPhoneFunction function;
}
