namespace Quayside.Game;

static class ServiceWeapon
{
    const int Clips = 10;

    /// <summary>Puts one of the kinds, if there are any, into the hands of an officer, a guard or an offender.</summary>
    public static void Issue(sc_man _man, int[] _kinds)
    {
        if (_kinds.Length == 0) return;
        var holder = _man.script_weapon;
        holder.AddWeapon(_man.World.Random.Pick(_kinds), -1, Clips);
        holder.SelectWeapon(holder.weapon.Count - 1, false, 0);
    }
}
