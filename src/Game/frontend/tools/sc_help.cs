namespace Quayside.Game;

public enum EnumHelpType { none, bank, prison }

/// <summary>The play screen's line of help and its progress bar, which the bank and the prison share.</summary>
public sealed class sc_help : Behaviour
{
    public UiText info = null!, info_shadow = null!;
    public UiImage bar = null!, bar_back = null!;

    /// <summary>Who is using the line at the moment; for the users to read and write.</summary>
    public EnumHelpType type;
    public string text = "";
    public float bar_value, bar_value_max;
    public bool info_activate, bar_activate;

    protected override void Update()
    {
        info.Enabled = info_shadow.Enabled = info_activate;
        if (info_activate) info.Text = info_shadow.Text = text;

        bar.Enabled = bar_back.Enabled = bar_activate;
        if (bar_activate) bar.Node.LocalScale = new Vector3(bar_value_max > 0 ? bar_value / bar_value_max : 0, 1, 1);
    }
}
