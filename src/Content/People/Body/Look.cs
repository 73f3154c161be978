namespace Quayside.Content;

/// <summary>One thing about a person's appearance: a garment, a haircut, a belly.</summary>
delegate void Trait(Look look);

/// <summary>Everything that a person's mesh and picture are made from. Traits fill it in, from the skin outwards.</summary>
sealed class Look
{
    public Look(bool female, Color skin, Color hair, Trait[] traits)
    {
        (Female, Skin, Hair) = (female, skin, hair);
        Hands = skin;
        foreach (Trait trait in traits) trait(this);
    }

    public bool Female { get; }
    public Color Skin { get; }
    public Color Hair { get; }
    public Color Hands { get; set; }
    public Color Shoes { get; set; } = Palette.Charcoal;
    public Color Soles { get; set; } = Palette.Black;

    /// <summary>From 0 for a flat stomach to 1 for a paunch.</summary>
    public float Belly { get; set; }

    /// <summary>Factors on the thickness of the trunk, the arms and the legs.</summary>
    public float Bulk { get; set; } = 1;
    public float ArmBulk { get; set; } = 1;
    public float LegBulk { get; set; } = 1;

    public bool WearsHat { get; set; }
    public bool HelmetFits { get; set; } = true;
    public bool ArmourFits { get; set; } = true;

    public List<Action<Cloth>> Clothes { get; } = [];
    public List<Action<Cloth>> Face { get; } = [];

    /// <summary>Shapes besides the bare body: hair, hats, hoods, skirts.</summary>
    public List<Action<BodyShaper>> Shapes { get; } = [];
}
