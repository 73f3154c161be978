namespace Quayside.Game;

/// <summary>A slot of an inventory strip or grid.</summary>
public sealed class ClassISObject
{
    /// <summary>The table row that the slot stands for.</summary>
    public int index;
    public Texture? image;
    public Color color = Color.White;
    public int price;
    public string text_0 = "";
    public string text_1 = "";
}

/// <summary>A line of a list on screen.</summary>
public sealed class ClassGLS
{
    public string text = "";

    /// <summary>When not empty, the shadow shows this instead of the text.</summary>
    public string text_shadow = "";
    public Color color;
}

public enum EnumLogType { chat, joined, left, map_vote, map_change }

/// <summary>A line of chat, or an announcement of the game.</summary>
public sealed class ClassLog
{
    public string text = "";
    public EnumLogType type;
}

// Captions that a window sets from the general texts whenever it opens.

public sealed class ClassWinButton
{
    public gui_button2 button = null!;
    public int text_index;
}

public sealed class ClassWinLabel
{
    public gui_label label = null!;
    public int text_index;
}

public sealed class ClassWinText
{
    public UiText text = null!;
    public int text_index;
}

/// <summary>A phone call or a conversation.</summary>
public sealed class ClassPhoneCall
{
    public bool activate;
    public bool phone;
    public bool answer;

    /// <summary>The dialog has no back button.</summary>
    public bool hide_button;
    public Texture? photo;
    public string name = "";
    public ClassPhoneCallMassage[] massage = [];
}

/// <summary>A line of a dialog: the player's, else the friend's, else the caller's.</summary>
public sealed class ClassPhoneCallMassage
{
    public int text;
    public bool player;
    public bool friend;
}
