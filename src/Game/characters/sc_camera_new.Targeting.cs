/*
 * Searches the registered vehicles and men for the living, visible one nearest the centre of view.
 * UpdateHomingLock runs the vehicle search while the held weapon homes and hands the result to
 * that weapon; DrawUi marks the same vehicle. AssistAim runs the search for men, then turns the
 * camera towards the one found. Both searches clear their field first, so a failed search leaves
 * null.
 */
namespace Quayside.Game;

// Picking things in front of the camera: the homing lock, aim assist, and their markers.
public sealed partial class sc_camera_new
{
    const float PickAngle = 10f;
    const float LockRange = 500f, AssistRange = 150f;
    const float AssistStrength = 1.5f;
    const int LockMarker = 2;
    const float LockMarkerLift = 0.5f;

    public void AutoFindTarget()
    {
        auto_find_target = null;
        var man = script_player.script_man;
        if (!script_player.controll || !Exists(man) || man.death) return;
        float best = PickAngle;
        foreach (var vehicle in script_game.vehicle)
        {
            if (!Exists(vehicle) || vehicle.death || vehicle.ray_collision.DistanceTo(man.Node) >= LockRange) continue;
            float angle = AngleTo(vehicle.ray_collision);
            // The cone narrows with each hit: after a vehicle at 8 degrees, one at 5 replaces it
            // and one at 9 is skipped. A tie keeps the earlier one. The angle is tested first,
            // which spares the line cast for losers.
            if (angle >= best || !Sees(vehicle.Node, vehicle.ray_collision)) continue;
            auto_find_target = vehicle;
            best = angle;
        }
    }

    public void Aim()
    {
        aim_enemy = null;
        var man = script_player.script_man;
        if (!Exists(man) || man.death) return;
        float best = PickAngle;
        foreach (var other in script_game.man)
        {
            if (!Exists(other) || other.death || other == man || other.Node.DistanceTo(man.Node) >= AssistRange) continue;
            float angle = AngleTo(other.cam_point);
            if (angle >= best || !Sees(other.Node, other.Posed(other.head))) continue;
            aim_enemy = other;
            best = angle;
        }
    }

    protected override void DrawUi()
    {
        if (!script_player.controll || !Exists(target)) return;
        if (Exists(target.script_vehicle))
        {
            if (target.script_vehicle.script_turret is not { } turret) return;
            cross_3d?.Position = turret.cross_pos;
            DrawMarker(tex_cross[turret.cross], turret.cross_pos);
        }
        else if (Exists(auto_find_target) && !auto_find_target.death)
        {
            DrawMarker(tex_cross[LockMarker], auto_find_target.Node.Position + Vector3.Up * LockMarkerLift);
        }
    }

    float AngleTo(Node _point) => Maths.Angle(camera_main_transform.Forward, _point.Position - camera_main_transform.Position);

    /// <summary>
    /// The first thing hit must belong to the root sought, so a line that meets nothing also counts
    /// as unseen.
    /// </summary>
    bool Sees(Node _root, Node _point) =>
        Physics.CastLine(camera_main_transform.Position, _point.Position, out var hit) && hit.Root == _root;

    void UpdateHomingLock()
    {
        var man = script_player.script_man;
        if (!Exists(man) || Exists(man.script_vehicle)) return;
        if (man.script_weapon.current_weapon.auto_find_target) AutoFindTarget();
        else auto_find_target = null;
        // Null when no vehicle was found, which takes the old target from the weapon.
        man.script_weapon.target = auto_find_target?.ray_collision;
    }

    void AssistAim()
    {
        if (!aim || !script_player.controll || !Exists(target) || target != script_player.script_man) return;
        if (Exists(target.script_vehicle)) return;
        Aim();
        if (aim_enemy is null || !target.script_weapon.fight_pos) return;
        var look = Quaternion.LookingAlong(aim_enemy.head.Position - camera_main_transform.Position).Angles;
        float speed = current_type.rotate_speed * AssistStrength;
        TurnTowards(look.Y, speed);
        // The step is capped by frame time, so the pitch closes in gradually: a rotate_speed of 10
        // gives at most 15 degrees a second.
        rotate_y = Maths.MoveTowards(rotate_y, Functions.AngleSingle180(look.X), Time.Delta * speed);
    }

    void DrawMarker(Texture _picture, Vector3 _point)
    {
        var spot = main_camera.ToScreen(_point);
        float height = World.ScreenSize.Y;
        // Integer arithmetic: a height of 1080 gives 2160 / 15 = 144 pixels.
        int side = 2 * (int)height / 15;
        // A point behind the camera has no positive depth and is not drawn. Y is flipped from
        // screen to interface coordinates.
        if (spot.Z > 0) Ui.Picture(Rect.Around(new(spot.X, height - spot.Y), new(side)), _picture);
    }
}
