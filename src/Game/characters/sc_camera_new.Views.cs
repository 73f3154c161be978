namespace Quayside.Game;

// The views besides following the player: scripted shots, spectating, under water, and the grey veil.
public sealed partial class sc_camera_new
{
    const float SpectateAfter = 5f;
    const float FaceHeight = 1.5f;
    // Above 1, so that the veil is whole for a moment before it lifts.
    const float VeilStart = 1.2f, VeilEnd = 0.1f, VeilFadeRate = 0.15f;
    const float WaterDrift = 0.1f;
    // A shot turns by its speed in degrees a second, and travels this much of it in metres.
    const float TravelPerSpeed = 0.3f;
    const float PointReached = 0.05f;

    Vector3 target_transform_rotation;
    int point_index;
    float not_target_timer;

    /// <summary>
    /// Starts a scripted shot from one place, or along a path. A path whose first point is missing is approached from where the
    /// camera is.
    /// </summary>
    public void SetTargetTransform(Node? _target, int _type, Vector3 _rotation, Vector3 _start_rotation, Node?[]? _points)
    {
        point = _points ?? [];
        bool jumps = point.Length == 0 || Exists(point[0]);
        point_index = jumps ? 0 : 1;
        target_transform = point.Length > 0 ? point[point_index] : _target;
        target_transform_rotation = _rotation;
        camera_children.LocalRotation = Quaternion.Identity;
        if (Exists(target)) ActivateWeapon(false);
        target = null;
        if (jumps && Exists(target_transform))
            Node.SetPose(target_transform.Position, Quaternion.FromAngles(target_transform.Angles + _start_rotation));
        SetType(_type);
    }

    /// <summary>Lays a veil over the screen that lifts by itself.</summary>
    public void GrayEffect(bool _activate)
    {
        lab_gray_effect.Enabled = _activate;
        lab_gray_effect.alpha = VeilStart;
    }

    public void Swim(bool _swim)
    {
        Vector2 drift = new(WaterDrift * Time.Delta, 0);
        mat_under_water.TextureOffset += drift;
        mat_under_water2.TextureOffset += drift;
        under_water.Position = Node.Position with { Y = under_water.Position.Y };
        if (_swim == swim) return;
        swim = _swim;
        ReadOnlySpan<Node> parts =
            [water_effect, water_particle, water_audio_source.Node, under_water, mat_under_water.Node, mat_under_water2.Node];
        foreach (var part in parts) part.SetActive(_swim);
    }

    void FadeGrayEffect()
    {
        if (!lab_gray_effect.Enabled) return;
        lab_gray_effect.alpha = Maths.MoveTowards(lab_gray_effect.alpha, 0, Time.Delta * VeilFadeRate);
        if (lab_gray_effect.alpha < VeilEnd) lab_gray_effect.Enabled = false;
    }

    void Spectate()
    {
        bool has_nothing_to_show = Exists(target) ? target.death : !Exists(target_transform);
        if (!script_game.multiplayer || !has_nothing_to_show)
        {
            not_target_timer = 0;
            return;
        }
        SetType(CameraTypeIndex.no_target);
        not_target_timer += Time.Delta;
        if (not_target_timer <= SpectateAfter) return;
        not_target_timer = 0;
        if (script_game.man.Count > 0) SetTarget(Random.Pick(script_game.man));
    }

    void RunShot(Node _place)
    {
        float step = Time.Delta * target_speed;
        if (Exists(target_camera))
        {
            var subject = target_camera.Position + Vector3.Up * (target_camera.Get<sc_man>() is null ? 0 : FaceHeight);
            Node.Rotation = Maths.TurnTowards(Node.Rotation, Quaternion.LookingAlong(subject - Node.Position), step * 2);
        }
        else
        {
            var angles = (_place.Angles + target_transform_rotation) with { Z = 0 };
            Node.Rotation = Maths.TurnTowards(Node.Rotation, Quaternion.FromAngles(angles), step);
        }
        Node.Position = Maths.MoveTowards(Node.Position, _place.Position, step * TravelPerSpeed);
        if (point_index < point.Length - 1 && HasReached(_place)) target_transform = point[++point_index];
    }

    bool HasReached(Node _place) =>
        Node.DistanceTo(_place) < PointReached
        && (Exists(target_camera) || Functions.Angle180Abs(Node.Angles - _place.Angles).Length() < 1);
}
