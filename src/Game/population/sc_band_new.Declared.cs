/*
 * SetBossPlayer returns at once, so boss, enemy and go_to_enemy keep their values.
 */
namespace Quayside.Game;

public sealed partial class sc_band_new
{
    public void SetBossPlayer() { }
}
