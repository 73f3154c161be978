/*
 * Enters each point, on creation, in the game's list for its type, so that men and fish have
 * separate paths.
 */
namespace Quayside.Game;

public enum EnumPathPoint { man, fish }

/// <summary>A node of the paths that bots and fish follow.</summary>
public sealed class sc_path_point : Behaviour
{
    public float radius = 3f;
    public int priority = 100;
    public sc_path_point[] near_point = [];
    public EnumPathPoint type;
    public sc_game script_game = null!;

    /// <summary>
    /// script_game must be set by now, as it is used at once.
    /// </summary>
    protected override void OnCreate()
    {
        if (type == EnumPathPoint.man) script_game.path.Add(this);
        else if (type == EnumPathPoint.fish) script_game.fish_path.Add(this);
    }
}
