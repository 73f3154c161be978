namespace Quayside.Game;

// What the place shows: whose it is, how firmly, and the alarm when the player is about to lose it.
public sealed partial class sc_controll_point
{
    const float PercentPerBarPicture = 4.16f;
    const float BlinkInterval = 0.2f;
    const int AlarmSound = 1;

    /// <summary>Its picture while nobody owns it.</summary>
    public Texture icon = null!;
    public MeshRenderer icon_bar = null!, icon_bar_back = null!, icon_attack = null!;

    /// <summary>Holds those three, and turns them to the camera. Only gang members see it.</summary>
    public Node sign = null!;

    /// <summary>Flags and marks that take the owner's colour.</summary>
    public MeshRenderer[] banner = [];
    public sc_mp_icon? mm_icon_attack;
    public float timer_icon_attack;

    public Texture HoldPicture => script_game.tex_controll_point_bar[(int)(procent / PercentPerBarPicture)];
    public Color OwnerColor => ColorOf(current_team);
    public Color AttackerColor => ColorOf(attack_team);

    Color ColorOf(int _band) => _band > 0 ? script_game.band[_band].color : Color.White;

    void ShowHold()
    {
        (icon_bar.Texture, icon_bar.Color, icon_bar_back.Color) = (HoldPicture, OwnerColor, AttackerColor);
        foreach (var cloth in banner) cloth.Color = OwnerColor;
        sign.SetActive(script_net_work.PlayerBand > 0);
        if (sign.ActiveSelf) sign.Rotation = Quaternion.FromYaw(script_game.script_camera.Node.Angles.Y);
    }

    void WarnPlayer()
    {
        int band = script_net_work.PlayerBand;
        if (band == 0 || current_team != band || !attack || attack_team == 0 || attack_team == band)
        {
            icon_attack.Enabled = false;
            mm_icon_attack?.target = null;
            return;
        }
        if (Time.IsDue(ref timer_icon_attack, BlinkInterval)) icon_attack.Enabled = !icon_attack.Enabled;
        if (Exists(mm_icon_attack)) return;
        mm_icon_attack = script_net_work.CreateMMIcon(EnumMMIcon.point_attack, Node, _arrow_hide_effect: true);
        script_net_work.PlaySound(AlarmSound);
    }
}
