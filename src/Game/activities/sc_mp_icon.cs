namespace Quayside.Game;

/// <summary>The tint that a map icon starts with. With <c>none</c> a man colours his own.</summary>
public enum EnumMMIColor { none, white, green, blue, red }

/// <summary>
/// A mark on the maps that follows a man, a vehicle, an animal or a place, and points the way when that is far.
/// </summary>
public sealed class sc_mp_icon : Behaviour
{
    // The picture variants.
    public const int OwnVehicle = 0;
    public const int Usual = 1;
    public const int Driving = 2;
    public const int Flying = 3;

    public const float ArrowFromDistance = 100;
    const float BlinkInterval = 0.2f;

    public sc_game script_game = null!;

    /// <summary>Clearing it ends an icon that deletes itself.</summary>
    public Node? target;
    public sc_man? target_man;
    public sc_vehicle? target_vehicle;
    public sc_animal? target_animal;

    /// <summary>The first child, which holds the variants.</summary>
    public Node pictures = null!;
    public Node?[] icon = [];
    public int icon_index;
    public Color color;
    public EnumMMIColor set_color;

    /// <summary>A marker in the street, besides the picture on the map.</summary>
    public Node? visual_icon;

    /// <summary>A man's marker stays when he gets into a vehicle.</summary>
    public bool dont_hide_arrow;
    public bool rotate_to_target;

    /// <summary>The picture, and the arrow's, stay upright on the turning minimap.</summary>
    public bool freez_rotate, freez_rotate_arrow;
    public bool auto_dellete;

    // The arrow at the edge of the minimap.
    public Template? mm_arrow_ob;
    public Node? mm_arrow;
    public bool direct_arrow = true;
    public bool direct_arrow_hide_effect;
    public float direct_arrow_timer;

    float CameraYaw => script_game.script_camera.Node.Angles.Y;

    public void ActivateIcon(int _icon)
    {
        icon_index = _icon;
        if (target_man is null) visual_icon?.SetActive(_icon != OwnVehicle);
        else if (!dont_hide_arrow) visual_icon?.SetActive(_icon != Driving);
        for (int i = 0; i < icon.Length; i++) icon[i]?.SetActive(i == _icon);
    }

    public void SetColor(Color _color)
    {
        color = _color;
        foreach (var variant in icon) Tint(variant, _color);
        if (Exists(mm_arrow)) Tint(mm_arrow.Children[0], _color);
        if (Exists(visual_icon)) Tint(visual_icon.Children[0], _color);
    }

    public void SetStartColor()
    {
        if (set_color == EnumMMIColor.red) SetColor(Tints.Red);
        else if (set_color == EnumMMIColor.green) SetColor(Tints.MapGreen);
        else if (set_color == EnumMMIColor.white) SetColor(Color.White);
    }

    protected override void FirstFrame()
    {
        ActivateIcon(Usual);
        SetStartColor();
    }

    protected override void Update()
    {
        if (Exists(target))
        {
            Follow(target);
        }
        else if (auto_dellete)
        {
            Node.Destroy();
            return;
        }
        if (freez_rotate) Node.Rotation = Quaternion.FromYaw(script_game.script_camera.Node.IsActive ? CameraYaw : 0);
        if (pictures.LocalScale.X != script_game.map_icon_scale) pictures.LocalScale = new(script_game.map_icon_scale);
        ShowTargetState();
        if (Exists(mm_arrow)) PointTheWay(mm_arrow);
    }

    // The arrow hangs under the minimap, so it would outlive an icon that somebody else removes.
    protected override void OnDestroy() => mm_arrow?.Destroy();

    static void Tint(Node? _picture, Color _color) => _picture?.Get<Renderer>()?.Color = _color;

    static int VariantOf(sc_man _man) =>
        !Exists(_man.script_vehicle) ? Usual : _man.script_vehicle.type == EnumVehicleType.helicopter ? Flying : Driving;

    void Follow(Node _target)
    {
        Node.Position = _target.Position;
        if (rotate_to_target) Node.Rotation = Quaternion.FromYaw(_target.Angles.Y);
    }

    void ShowTargetState()
    {
        int variant = icon_index;
        if (Exists(target_man))
        {
            variant = VariantOf(target_man);
        }
        else if (Exists(target_vehicle))
        {
            var player = script_game.script_network.script_man;
            variant = Exists(player) && player.script_vehicle == target_vehicle ? OwnVehicle : Usual;
        }
        if (variant != icon_index) ActivateIcon(variant);

        bool dead = target_man is { death: true } || target_vehicle is { death: true } || target_animal is { death: true };
        if (dead && auto_dellete) target = null;
    }

    void PointTheWay(Node _arrow)
    {
        var from_icon = _arrow.Position - Node.Position;
        _arrow.LocalRotation = Quaternion.FromYaw(from_icon.Yaw);
        if (freez_rotate_arrow) _arrow.Children[0].Rotation = Quaternion.FromAngles(-90, CameraYaw + 180, 0);

        // Measured on the ground: from a helicopter or an upper room, what lies right below is still on the map.
        if (!direct_arrow || from_icon.Flat.Length() < ArrowFromDistance) _arrow.SetActive(false);
        else if (direct_arrow_hide_effect) Blink(_arrow);
        else _arrow.SetActive(true);
    }

    void Blink(Node _arrow)
    {
        direct_arrow_timer += Time.Delta;
        if (direct_arrow_timer <= BlinkInterval) return;
        direct_arrow_timer = 0;
        _arrow.SetActive(!_arrow.ActiveSelf);
    }
}
