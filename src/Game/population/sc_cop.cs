/*
 * Holds an officer's optional enemy and car, with find_enemy on from the start.
 */
namespace Quayside.Game;

/// <summary>A police officer.</summary>
public sealed partial class sc_cop : Behaviour
{
    public sc_man? script_enemy;
    public sc_vehicle? script_vehicle;
    public bool find_enemy = true;
}
