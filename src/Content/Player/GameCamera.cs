/*
 * Fits out the camera rig that a level already has. Install fills the rig's settings and builds
 * the nodes it works with, then AddWeaponView adds a second camera for the weapon in hand and
 * AddUnderWater adds the veil, sound, bubbles and water surface. The player, its fire button and
 * its crosshair must exist first, because they are read here. The optional effects start switched
 * off.
 */
namespace Quayside.Content;

/// <summary>The rig of the city's camera, with the first-person weapon view and what is seen under water.</summary>
static class GameCamera
{
    /// <summary>
    /// The main camera leaves these out. FirstPerson is drawn by the weapon camera instead, so the
    /// weapon does not appear twice.
    /// </summary>
    const Layers NotOfTheCity = Layers.Map | Layers.MapIcon | Layers.FirstPerson | Layers.Showroom;
    const float UndersideWidth = 400;

    static readonly Color DeepWater = Color.Hex(0x0b5f80);

    static readonly SoundClip Murmur = Synth.Loop(
        "Under water", 4, synth =>
            synth.Add(Layer.Noise with { LowPass = 220, Resonance = 2, Tremolo = new(0.5f, 0.4f) }), peak: 0.4f);

    /// <summary>
    /// Must stay above Underside, whose initialiser reads it: static fields are set in the order
    /// they are written. Repeat is needed because the sheet shows the picture 400 / 12, about 33,
    /// times across.
    /// </summary>
    static readonly Texture Ripples = new("ripples", 256, 256, painter => painter.Noise(Color.White, 24)) { Repeat = true };

    static readonly Material Underside = new()
    {
        Texture = Ripples, Color = Color.Hex(0xa8e6f5, 0.5f), Blend = Blend.Transparent, Shading = Shading.Unlit, TwoSided = true,
        TextureScale = new(UndersideWidth / 12),
    };

    public static void Install(Level level, Screen veils)
    {
        var rig = level.Camera;
        rig.type = CameraPresets.Table();
        rig.man_camera = [CameraPresets.OnFoot, CameraTypeIndex.first_person];
        rig.vehicle_camera = [CameraPresets.Car];
        rig.hit_mask = Layers.Default | Layers.Vehicle | Layers.Netting | Layers.Canopy;
        rig.but_fire = level.Player.but_fire;
        rig.tex_cross = [HudPictures.GunSight, HudPictures.HoseSight, HudPictures.LockMarker];
        rig.lab_gray_effect = veils.Cover(HudPictures.Haze);
        rig.lab_gray_effect.Enabled = false;

        // The weapon, the water sound and the bubbles hang from this innermost node and so follow
        // the view.
        var eye = rig.Node.AddChild("camera_child").AddChild("arm").AddChild("Main Camera");
        eye.Add(new Camera { Near = 0.15f, Mask = Layers.All & ~NotOfTheCity });
        rig.Node.AddChild("ray_point");
        rig.traffic_point = rig.Node.AddChild("traffic_point");
        // Made in the world and not under the rig, so it does not move along with the camera.
        rig.cross_3d = level.World.CreateNode("cross_3d");
        rig.fog = rig.Node.AddChild("fog").Add<Fog>().Node;
        rig.fog.SetActive(false);
        AddWeaponView(level, eye.AddChild("weapon"));
        AddUnderWater(rig, eye, veils);
    }

    static void AddWeaponView(Level level, Node holder)
    {
        holder.Layer = Layers.FirstPerson;
        holder.SetActive(false);
        // The inner camera is added before the view that refers to it. Order 1 draws it after the
        // city, Keep leaves the city's picture standing behind the weapon, and a near limit of
        // 0.03 stops the weapon being cut off close to the eye.
        var view = holder.Add(new sc_fps_weapon
        {
            script_game = level.Game,
            script_camera = level.Camera,
            camera_main =
                holder.Add(new Camera
                {
                    Near = 0.03f, Far = 10, Mask = Layers.FirstPerson, Order = 1,
                    Background = Background.Keep
                }),
            sniper_cross = [new(), new() { texture = HudPictures.Scope }],
            tex_cross = [null, level.Player.cross, PlayerHud.AddSightDot(level)],
            scope_depth = (int)ScreenLayer.Veil,
        });
        // Comes before weapon_ob is used below to carry fps_bone.
        FirstPersonWeapons.Fit(view);
        level.Game.script_fps_weapon = level.Camera.script_fps_weapon = view;
        level.Camera.fps_bone = view.weapon_ob.AddChild("fps_bone", new(0.2f, -0.2f, 0.45f));
    }

    static void AddUnderWater(sc_camera_new rig, Node eye, Screen veils)
    {
        rig.water_effect = veils.Cover(Texture.White, DeepWater.WithAlpha(0.6f)).Node;
        // PlayOnEnable lets the murmur start when its node is switched on.
        rig.water_audio_source =
            eye.AddChild("water sound").Add(new SoundSource { Clip = Murmur, Loop = true, PlayOnEnable = true });
        // Negative gravity makes the bubbles rise from their source, 0.8 below the eye and 1.5
        // ahead of it.
        rig.water_particle = eye.AddChild("bubbles", new(0, -0.8f, 1.5f)).Add(new Particles
        {
            Rate = 25, Lifetime = 1.5f, Speed = 0.1f, Spread = 180, StartSize = 0.02f,
            EndSize = 0.04f, Gravity = -1.2f, ShapeScale = new(3, 0.5f, 2),
        }).Node;

        rig.under_water = rig.World.CreateNode("under_water");
        rig.under_water.Position = Vector3.Up * CityGrid.SeaLevel;
        // Two sheets with ripples turned 110 degrees apart look less regular than one, and the
        // 0.04 between them keeps them from lying in the same plane.
        rig.mat_under_water = AddUnderside(rig.under_water, depth: 0.02f, yaw: 0);
        rig.mat_under_water2 = AddUnderside(rig.under_water, depth: 0.06f, yaw: 110);
        foreach (var part in (Node[])[rig.water_effect, rig.water_audio_source.Node, rig.water_particle, rig.under_water])
            part.SetActive(false);
    }

    static MeshRenderer AddUnderside(Node parent, float depth, float yaw)
    {
        // The turn of -90 lays the upright quad flat.
        var sheet = parent.AddChild("underside", Vector3.Down * depth, new(-90, yaw, 0));
        sheet.LocalScale = new(UndersideWidth);
        return sheet.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = Underside, CastsShadow = false });
    }
}
