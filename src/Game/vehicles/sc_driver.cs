/*
 * Holds a racer's vehicle, target points and rounds, counted from 1.
 */
namespace Quayside.Game;

/// <summary>A computer racer.</summary>
public sealed partial class sc_driver : Behaviour
{
    public sc_vehicle? script_vehicle;
    public Node[] target_points = [];
    public int max_round = 3;
    public int round = 1;
}
