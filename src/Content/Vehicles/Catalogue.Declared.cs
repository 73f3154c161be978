namespace Quayside.Content;

/// <summary>Every kind of vehicle.</summary>
public static partial class Catalogue
{
    public static readonly VehicleKind[] All = [];

    /// <summary>The textures that paint codes from 100 up stand for.</summary>
    public static readonly Texture[] Liveries = [];
}
