/*
 * Shows a shot on the clients that the owner's calls reach: a tracer, muzzle flash, recoil and
 * sound, and a mark on what was hit. The owner sends CreateLine, ShootEffect, FPSShootEffect and
 * CreateImpact. All but CreateImpact read the current_weapon of the receiving side, and ShootFalse
 * ends the animation that ShootEffect begins.
 */
namespace Quayside.Game;

// What every client sees and hears of a shot.
public sealed partial class sc_weapon
{
    /// <summary>Below this graphics quality the cheap muzzle flash is used.</summary>
    public const int FullFlashQuality = 5;
    public const float CheapFlashLife = 0.05f;

    const float TracerLife = 0.1f;
    const float LeastRecoilTime = 0.1f, MostRecoilTime = 0.5f;

    [Remote(From.Owner)]
    public void CreateLine(Vector3 _pos)
    {
        if (script_man.fps || current_weapon.bullet is not { } template || current_weapon.projectile) return;
        if (!Exists(current_weapon.shoot_point)) return;
        var muzzle = current_weapon.shoot_point.Position;
        var tracer = World.Spawn(template, muzzle, Quaternion.LookingAlong(_pos - muzzle));
        // The tracer's node already looks towards the end point, so in its own space the line just
        // runs forward by the distance.
        tracer.Require<LineRenderer>().Points[1] = Vector3.Forward * Vector3.Distance(muzzle, _pos);
        tracer.Destroy(TracerLife);
    }

    [Remote(From.Owner)]
    public void ShootEffect()
    {
        // Half the firing interval, kept within bounds: a fire_rate of 0.12 gives 0.1 s, 0.6 gives
        // 0.3 s and 2 gives 0.5 s.
        float recoil_time = Maths.Clamp(current_weapon.fire_rate / 2, LeastRecoilTime, MostRecoilTime);
        // Also in first person, where an animated weapon would otherwise go on striking for ever.
        Schedule(ShootFalse, recoil_time);
        if (script_man.fps)
        {
            script_game.FPSAnim("fire");
            return;
        }
        if (!Exists(weapon_ob)) return;
        animator.SetBool("shoot", true);
        // A weapon without the full flash shows none at low quality either, since only
        // muzzle_flash is tested here.
        if (script_game.muzzle_flash && current_weapon.muzzle_flash is not null) Flash(recoil_time);
        audio_source.PlayOneOf(current_weapon.sound_shoot);
    }

    [Remote(From.Owner)]
    public void FPSShootEffect()
    {
        if (script_man.fps) script_game.FPSAnim("fire");
        audio_source.PlayOneOf(current_weapon.sound_shoot);
    }

    [Remote(From.Owner)]
    public void CreateImpact(Vector3 _pos, Vector3 _rot, int _material) => script_game.CreateImpact(_material, _pos, _rot);

    public void ShootFalse() => animator.SetBool("shoot", false);

    void Flash(float _full_life)
    {
        bool cheap = script_game.quality < FullFlashQuality;
        var template = cheap ? current_weapon.muzzle_flash_lod : current_weapon.muzzle_flash;
        if (template is null || !Exists(current_weapon.shoot_point)) return;
        var flash = World.Spawn(template, current_weapon.shoot_point);
        flash.SetLocalPose(Vector3.Zero, Quaternion.FromAngles(0, 0, Random.Range(0, 360)));
        flash.Destroy(cheap ? CheapFlashLife : _full_life);
    }
}
