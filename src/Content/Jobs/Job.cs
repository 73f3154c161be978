namespace Quayside.Content;

/// <summary>A job that a work place offers. Its name is a general text.</summary>
sealed record Job(int Name, int Pay, int[] Uniforms, int? Vehicle = null, params int[] Licences)
{
    /// <summary>Paid on top. Calls and cleaning routes set their own.</summary>
    public int Bonus { get; init; }
    public Load[] Loads { get; init; } = [];

    /// <summary>The general text that tells him where to carry a load by hand.</summary>
    public int? CarryText { get; init; }
    public EnumStreetJob DoneAs { get; init; }

    public Texture Picture =>
        Vehicle is { } vehicle ? Vehicles.Picture(vehicle) : People.Picture(Uniforms.FirstOrDefault(People.Prisoner));
}

/// <summary>Something to be moved from any of some spots to one of some others.</summary>
sealed record Load(int Item, Spot[] From, Spot[] To, EnumMMIcon Icon = EnumMMIcon.arrow_green)
{
    /// <summary>A stock of it stands just beyond each spot, because the job itself only shows an icon there.</summary>
    public bool IsStacked { get; init; }
}

/// <summary>A work place and its jobs.</summary>
sealed record Employer(EnumFactory Type, Texture Icon, Place Place, int WorkCode, params Job[] Jobs)
{
    public Spot Marker { get; init; } = Place.Marker;
    public Spot[] Parking { get; init; } = Place.Parking;
    public EnumFactory WorksLike { get; init; }

    /// <summary>Leaving it ends the job.</summary>
    public Zone? Bounds { get; init; }
}
