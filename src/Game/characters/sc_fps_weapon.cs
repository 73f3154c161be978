namespace Quayside.Game;

/// <summary>A scope picture and the factors on its drawn size.</summary>
public sealed partial class ClassSniperCross
{
    public Texture? texture;
    public Vector2 scale = Vector2.One;
}

/// <summary>The weapon in the player's own hands, drawn over the scene in the first-person view.</summary>
public sealed partial class sc_fps_weapon : Behaviour
{
    public int weapon_index;
    /// <summary>The held models by number, each made from its template in <see cref="weapon_name"/> on first use.</summary>
    public Node?[] weapon_transform = [];
    public string[] weapon_name = [];
    /// <summary>Entry 1 is the normal crosshair; a weapon's <c>cross1</c> picks the one shown while sighting.</summary>
    public Node?[] tex_cross = [];
    public ClassSniperCross[] sniper_cross = [];
    public int scope_depth;
    public Animator weapon_animator = null!;
    public Node weapon_ob = null!;
    public sc_fps_anim? script_fps_anim;
    public sc_game script_game = null!;
    public sc_camera_new script_camera = null!;
    public Camera camera_main = null!;
    public bool zoom;
    /// <summary>The scope picture has replaced the model.</summary>
    public bool draw_cross;

    const int NormalCross = 1;
    const float NormalFieldOfView = 60f;
    const float SightReached = 0.005f;
    const float RaiseRate = 10f, LowerRate = 5f;
    // The field of view at which sighting would leave the look speed as it is.
    const float FullLookSpeedZoom = 200f;
    const float SwaySpeed = 3f, SwayDamping = 0.15f;
    const float ClipSpeed = 1.5f, ClipFade = 0.35f;
    const float FullFlashLife = 2f;
    // Keeps the flash out of the sights.
    const float SightedFlashDrop = 0.15f;

    // The shown model either plays named clips or is steered by the parameter "anim".
    Animator? anim, animator;
    Node? shown_sights;

    enum EnumAnim { rest, draw, fire, reload }

    ClassWeapon? Held => Exists(script_camera.target) ? script_camera.target.script_weapon.current_weapon : null;

    // Sighting along the barrel, where a firing animation would shake the sights off the target.
    bool UsesIronSights => zoom && Held is { cross1: 0 };

    protected override void Update()
    {
        camera_main.FieldOfView = script_camera.main_camera.FieldOfView;
        var man = script_camera.target;
        if (!Exists(man)) return;
        if (!zoom) weapon_animator.SetFloat("speed", man.speed_now / SwaySpeed, SwayDamping, Time.Delta);
        weapon_animator.SetBool("zoom", zoom);
        animator?.SetBool("reload", man.script_weapon.reload);
        if (man.script_weapon.zoom != zoom) Zoom(man.script_weapon.zoom);
        if (Exists(script_fps_anim)) MoveToSights(script_fps_anim, man.script_weapon.current_weapon.cross > 0);
    }

    protected override void DrawUi()
    {
        if (!draw_cross || !zoom || Held is not { cross: >= 1 } held) return;
        if (sniper_cross[held.cross] is not { texture: { } picture, scale: var scale }) return;
        var screen = World.ScreenSize;
        var size = new Vector2(picture.Width / picture.Height, 1) * screen.Y * scale;
        var whole = Rect.Around(new((int)screen.X / 2, (int)screen.Y / 2), size);
        Ui.Depth = scope_depth;
        if (script_game.script_network.script_minimap is not { Node.IsActive: true } minimap)
        {
            Ui.Picture(whole, picture);
            return;
        }
        // The map is drawn before the interface, so the black round the sight leaves it a hole to be seen through.
        var map = minimap.rect;
        Rect[] around =
        [
            Rect.FromEdges(0, 0, map.X, screen.Y), Rect.FromEdges(map.XMax, 0, screen.X, screen.Y),
            Rect.FromEdges(map.X, 0, map.XMax, map.Y), Rect.FromEdges(map.X, map.YMax, map.XMax, screen.Y),
        ];
        foreach (var part in around)
            if (part is { Width: > 0, Height: > 0 }) Ui.Picture(whole, picture, part);
    }

    public void Zoom(bool _zoom)
    {
        var sighted = _zoom ? Held : null;
        script_camera.current_type.zoom = sighted?.zoom ?? NormalFieldOfView;
        script_camera.rotation_speed_temp = sighted is null ? 1 : sighted.zoom / FullLookSpeedZoom;
        shown_sights?.SetActive(false);
        tex_cross[NormalCross]?.SetActive(!_zoom);
        shown_sights = sighted is not null && tex_cross.HasIndex(sighted.cross1) ? tex_cross[sighted.cross1] : null;
        shown_sights?.SetActive(true);
        zoom = _zoom;
    }

    /// <summary>Shows one held model and hides the others; a number without a model leaves the view empty.</summary>
    public void SelectWeapon(int _weapon)
    {
        Zoom(false);
        weapon_index = _weapon;
        draw_cross = false;
        foreach (var other in weapon_transform) other?.SetActive(false);

        var model = weapon_transform.HasIndex(_weapon) ? weapon_transform[_weapon] ??= Load(weapon_name[_weapon]) : null;
        script_fps_anim = model?.Get<sc_fps_anim>();
        var mover = model?.Get<Animator>();
        anim = mover is { Clips.Length: > 0 } ? mover : null;
        animator = anim is null ? mover : null;
        if (model is null) return;
        model.SetActive(true);
        model.Get<SoundSource>()?.Stop();
        Anim("draw");
    }

    /// <summary>Plays "draw", "fire" or "reload" on the shown model.</summary>
    public void Anim(string _anim)
    {
        anim?.Play(_anim, ClipSpeed, ClipFade);
        animator?.SetInt("anim", (int)(_anim switch
        {
            "draw" => EnumAnim.draw,
            "fire" when !UsesIronSights => EnumAnim.fire,
            "reload" => EnumAnim.reload,
            _ => EnumAnim.rest,
        }));
        if (_anim == "fire") CreateMuzzleFlash();
    }

    public void AnimDefault() => animator?.SetInt("anim", (int)EnumAnim.rest);

    public void CreateMuzzleFlash()
    {
        if (script_fps_anim is not { muzzle_flash: true, shot_point: var muzzle }) return;
        bool cheap = script_game.quality < sc_weapon.FullFlashQuality;
        if ((cheap ? Held?.muzzle_flash_lod : Held?.muzzle_flash) is not { } template) return;

        var flash = World.Spawn(template, Node, _root => _root.SetLayerOfTree(Layers.FirstPerson));
        flash.SetPose(muzzle.Position, muzzle.Rotation);
        flash.Turn(0, 0, Random.Range(0, 360));
        if (draw_cross || UsesIronSights) flash.LocalPosition += Vector3.Down * SightedFlashDrop;
        flash.Destroy(cheap ? sc_weapon.CheapFlashLife : FullFlashLife);
    }

    Node? Load(string _name) => World.FindTemplate(_name) is { } template ? World.Spawn(template, weapon_ob) : null;

    // Once a scope is at the eye, its picture takes the place of the model.
    void MoveToSights(sc_fps_anim _model, bool _has_scope)
    {
        var goal = zoom ? _model.zoom_position : Vector3.Zero;
        weapon_ob.LocalPosition = Maths.Lerp(weapon_ob.LocalPosition, goal, Time.Delta * (zoom ? RaiseRate : LowerRate));
        if (!_has_scope) return;
        bool at_the_eye = Vector3.Distance(weapon_ob.LocalPosition, _model.zoom_position) < SightReached;
        if (at_the_eye != zoom) return;
        draw_cross = zoom;
        _model.Node.SetActive(!zoom);
    }
}
