using System.Text.Json.Serialization;

namespace Quayside.Engine;

/// <summary>Rarely changed values: the data folder's settings file, and the switches of the command line.</summary>
public sealed partial record Settings
{
    /// <summary>Shows the on-screen stick and makes the mouse one finger.</summary>
    [JsonIgnore]
    public bool Touch { get; init; }

    /// <summary>Allows the keys that cheat or destroy, and the developer tools.</summary>
    [JsonIgnore]
    public bool Developer { get; init; }

    /// <summary>Shows the menu's screens for the people who run a server.</summary>
    public bool Admin { get; init; }

    /// <summary>Makes this installation an official host, who is shown the buttons to ban and pardon.</summary>
    public bool Glavni { get; init; }

    /// <summary>
    /// The identities of the players who may ban in the rooms of this game's own room service, besides its own player.
    /// Where another service is used, that service's admins decide.
    /// </summary>
    public string[] Admins { get; init; } = [];

    /// <summary>A profile of this name gets half a million whenever its man appears with less.</summary>
    public string AccessCode { get; init; } = "K8P3M6X1Z9B5";
}
