/*
 * Chooses what a man's body and arms play from his animator's parameters, with "doing" telling
 * foot, water and seat apart. Body runs Gait.Track before choosing, because the speed tests read
 * what it stores.
 */
namespace Quayside.Content;

/// <summary>Turns a man's animator parameters into motions: one layer for the whole body, one for the arms.</summary>
public static class ManMotions
{
    const int OnFoot = 0, Swimming = 2;

    public static readonly MotionSet Set = new(Rig.Skeleton, Body, Arms);

    static Motion Body(Animator animator)
    {
        Gait.Track(animator);
        return animator.GetInt("doing") switch
        {
            OnFoot => FootMotions.OnLand(animator, fighting: animator.GetBool("fight_pos") && animator.GetInt("weapon") != 0),
            Swimming => FootMotions.InWater(animator),
            var seat => SeatMotions.For(seat),
        };
    }

    static Motion? Arms(Animator animator)
    {
        int doing = animator.GetInt("doing");
        // On foot a carried load wins over a weapon.
        if (doing == OnFoot) return CarryMotions.Choose(animator) ?? WeaponMotions.Choose(animator);
        // Swimmers and drivers fail HasHandsFree, so they get null even while shooting.
        bool fighting = animator.GetBool("fight_pos") || animator.GetBool("shoot") || animator.GetBool("reload");
        return fighting && SeatMotions.HasHandsFree(doing) ? WeaponMotions.Choose(animator) : null;
    }
}
