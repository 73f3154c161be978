using static Quayside.Game.EnumMMIcon;

namespace Quayside.Content;

/// <summary>The templates of the icons that follow things over the maps.</summary>
static class MapIcons
{
    /// <summary>How far from the middle of the minimap the arrows circle.</summary>
    const float ArrowRadius = sc_mp_icon.ArrowFromDistance * 0.85f;

    const float Small = 13, Usual = 19, Large = 24;
    const EnumMMIColor Green = EnumMMIColor.green, Red = EnumMMIColor.red;

    static readonly Color Tintable = Color.White.Shaded(0.9f);
    static readonly Texture Dart = MapPictures.Shape("M50 10 L84 88 L50 68 L16 88 Z");
    static readonly Texture Chevron = MapPictures.Shape("M50 10 L86 56 H64 V88 H36 V56 H14 Z");
    static readonly Texture Drop = MapPictures.Shape("M50 10 L73 42 A28 28 0 1 1 27 42 Z");
    static readonly Texture Dot = MapPictures.Shape("M50 14 A36 36 0 1 1 49.9 14 Z");
    static readonly Texture Diamond = MapPictures.Shape("M50 10 L90 50 L50 90 L10 50 Z");
    static readonly Texture Square = MapPictures.Shape("M16 16 H84 V84 H16 Z");

    // The ring's line on 100 by 100: the radius of its middle, and its width with the dark edge.
    const float RingLine = 39, RingWidth = 20;

    static readonly Texture Ring = MapPictures.Picture(painter =>
    {
        painter.Circle(50, 50, RingLine, Brush.Stroke(Skin.Night, RingWidth));
        painter.Circle(50, 50, RingLine, Brush.Stroke(Tintable, 11));
    });

    /// <summary>
    /// On the minimap the ring of a spot to stop at is drawn to scale, as wide as the ring in the street, so a player who
    /// sees himself inside it there has stopped close enough. The hole stops a little short, so that the line's soft inner
    /// edge lies within the ring too. The big map sizes it with every other icon.
    /// </summary>
    const float StopRing = (Goals.Ring - 0.25f) / ((RingLine - RingWidth / 2) / 100);

    static readonly Texture InVehicle = Plain(Icons.Wheel), InHelicopter = Plain(Icons.Helicopter);
    static readonly Color Cargo = Color.Hex(0x22A559);

    static readonly Kind[] Kinds =
    [
        new(player, Dart, Usual) { IsPerson = true, Lift = 60 },
        new(arrow_green, Dot, Small, Green, StreetMarker.Pointer),
        new(arrow_big_green, Diamond, Usual, Green, StreetMarker.BigPointer),
        new(arrow_red, Dot, Small, Red, StreetMarker.Pointer),
        new(arrow_big_red, Diamond, Usual, Red, StreetMarker.BigPointer),
        new(man, Drop, Small) { IsPerson = true, HasArrow = false, Lift = 10 },
        new(arrow_empty_green, Ring, Large, Green, StreetMarker.Pointer),
        new(arrow_empty_red, Ring, Large, Red, StreetMarker.Pointer),
        new(player_arrow_red, Drop, Usual, Red, StreetMarker.Pointer) { IsPerson = true },
        Badge(flag, Icons.Flag, Skin.Bad, StreetMarker.Beam),
        Badge(taxi, Icons.Taxi, Color.Hex(0xE0A010), StreetMarker.BigPointer),
        Badge(ambulance, Icons.Ambulance, Skin.Bad, StreetMarker.BigPointer),
        Badge(arrow_down_big_green, Icons.Broom, Cargo, StreetMarker.BigPointer),
        Badge(arrow_psheno, Icons.Wheat, Cargo),
        Badge(arrow_kukuruza, Icons.Corn, Cargo),
        new(arrow_cube_green, Square, Usual, Green, StreetMarker.Bay),
        Badge(garbage, Icons.Bin, Cargo),
        new(arrow_circle_green, Ring, Usual, Green, StreetMarker.Ring),
        Badge(barrel, Icons.Barrel, Cargo),
        Badge(stocks, Icons.Backpack, Cargo),
        Badge(boxes, Icons.Crate, Cargo),
        Badge(wheels, Icons.Wheel, Cargo),
        Badge(stock_psheno, Icons.Wheat, Cargo, StreetMarker.Ring),
        Badge(jar_0, Icons.Drink, Cargo),
        new(big_green, Dot, Large, Green, StreetMarker.Beam),
        Badge(big_blue, Icons.Star, Skin.Accent, StreetMarker.Beam),
        Badge(helicopter, Icons.Helicopter, Skin.Accent, null),
        Badge(katushka, Icons.Reload, Cargo),
        new(player_arrow, Drop, Usual, Marker: StreetMarker.Pointer) { IsPerson = true },
        new(big_circle, Ring, StopRing, Green, StreetMarker.BigRing),
        Badge(point_attack, Icons.Warning, Skin.Bad, StreetMarker.Beam),
    ];

    static readonly Template[] Templates = [.. Kinds.OrderBy(kind => kind.Icon).Select(TemplateOf)];

    sealed record Kind(EnumMMIcon Icon, Texture Picture, float Size, EnumMMIColor Tint = default, StreetMarker? Marker = null)
    {
        /// <summary>It turns with its man and shows what he is travelling in.</summary>
        public bool IsPerson { get; init; }
        public bool HasArrow { get; init; } = true;
        public float Lift { get; init; } = 30;

        /// <summary>The colour of the arrow and the marker of an icon that is never tinted.</summary>
        public Color Color { get; init; } = Color.White;
    }

    public static void Install(Level level) => level.Session.mini_map_icon = Templates;

    static Texture Plain(Texture icon) => MapPictures.Picture(painter =>
    {
        painter.Path("M50 0 L70 26 H30 Z", Skin.Night);
        painter.Circle(50, 55, 41, Skin.Night);
        painter.Circle(50, 55, 35, Tintable);
        painter.Picture(icon, new(24, 29, 52, 52), Skin.Night);
    });

    static Kind Badge(EnumMMIcon icon, Texture picture, Color color) =>
        Badge(icon, picture, color, StreetMarker.Pickup) with { Color = Color.Green };

    static Kind Badge(EnumMMIcon icon, Texture picture, Color color, StreetMarker? marker) =>
        new(icon, MapPictures.Badge(picture, color), Usual, Marker: marker) { Color = color };

    static Template TemplateOf(Kind kind)
    {
        var arrow = kind.HasArrow ? new Template($"arrow_{kind.Icon}", root => BuildArrow(root, kind.Color)) : null;
        return new($"icon_{kind.Icon}", root => root.Add(new sc_mp_icon
        {
            pictures = root.AddChild("pictures"),
            icon = Variants(root.Children[0], kind),
            visual_icon = kind.Marker?.AddTo(root, kind.Color),
            mm_arrow_ob = arrow,
            set_color = kind.Tint,
            rotate_to_target = kind.IsPerson,
            freez_rotate = !kind.IsPerson,
        }));
    }

    // Nothing is shown for the vehicle that the player sits in: his own icon is there.
    static Node?[] Variants(Node root, Kind kind)
    {
        var usual = MapPictures.Add(root, "usual", kind.Picture, kind.Size, kind.Lift);
        if (!kind.IsPerson) return [null, usual];
        return
        [
            null,
            usual,
            MapPictures.Add(root, "driving", InVehicle, kind.Size * 1.25f, kind.Lift),
            MapPictures.Add(root, "flying", InHelicopter, kind.Size * 1.25f, kind.Lift),
        ];
    }

    // The arrow's own -z points at its icon.
    static void BuildArrow(Node root, Color color)
    {
        var picture = MapPictures.Add(root, "picture", Chevron, 30);
        picture.SetLocalPose(new(0, 80, -ArrowRadius), Quaternion.FromAngles(-90, 0, 0));
        picture.Require<Renderer>().Color = color;
        root.SetActive(false);
    }
}
