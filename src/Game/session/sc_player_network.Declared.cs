/*
 * Gives the host's commands on a player's record empty bodies that send and change nothing.
 */
namespace Quayside.Game;

public sealed partial class sc_player_network
{
    public void Kick() { }
    public void Bonus() { }
    public void Pinok() { }
    public void Drergg() { }
    public void UnPinok() { }
    public void Prison() { }
    public void Kill() { }
    public void Health() { }
    public void Money5000() { }
}
