/*
 * Holds the measurements of road vehicles as CarShape values; no mesh is built here. Most are
 * static fields, while LightCab and HeavyCab work theirs out from a lorry's length through Cab. z
 * grows towards the front, so Ends gives the front before the back, and Axles, Cabin, Rows, Posts
 * and Doors run from front to back. Some fields copy another with a with block. Static fields are
 * set in the order they are written, so a base must stay above the shapes that copy it, or they
 * would read it before it is set.
 */
namespace Quayside.Content;

/// <summary>The bodies that the cars, vans and lorries are built on.</summary>
static class Shapes
{
    /// <summary>
    /// With a single row of seats there is one post and one door mark, both at z -0.45, so they
    /// need to be moved together.
    /// </summary>
    public static readonly CarShape City = new()
    {
        Width = 1.6f, Height = 1.48f, Ends = (1.62f, -1.62f), Axles = [0.96f, -1], WheelRadius = 0.29f, TyreWidth = 0.18f,
        Waist = (0.78f, 0.92f, 0.94f, 0.9f), Cabin = (0.82f, 0.32f, -0.98f, -1.4f), Roundness = 0.8f, Tumblehome = 0.12f,
        Rows = [-0.12f], Posts = [-0.45f], Doors = [-0.45f], RearPillar = (0.18f, 0.12f),
    };

    /// <summary>
    /// The first door mark, -0.28, lies 2 cm ahead of the post at -0.3. Many of the shapes with
    /// several doors keep this gap, so a change to one of the two numbers calls for the same change
    /// to the other.
    /// </summary>
    public static readonly CarShape Hatchback = new()
    {
        Width = 1.72f, Height = 1.45f, Ends = (1.98f, -1.98f), Axles = [1.22f, -1.3f], WheelRadius = 0.31f,
        Waist = (0.74f, 0.92f, 1, 0.98f), Cabin = (1.08f, 0.3f, -1.38f, -1.8f), Roundness = 0.7f, Tumblehome = 0.16f,
        Rows = [0.04f, -0.76f], Posts = [-0.3f], Doors = [-0.28f, -1.05f], RearPillar = (0.36f, 0.2f),
    };

    public static readonly CarShape Compact = new()
    {
        Width = 1.68f, Height = 1.4f, Ends = (2.05f, -2.05f), Axles = [1.3f, -1.18f], WheelRadius = 0.3f, TyreWidth = 0.19f,
        Waist = (0.77f, 0.87f, 0.89f, 0.87f), Cabin = (0.95f, 0.42f, -0.98f, -1.38f), Roundness = 0.15f, Tumblehome = 0.16f,
        Crown = 0.03f,
        Rows = [0.08f, -0.66f], Posts = [-0.26f], Doors = [-0.24f, -0.98f], RearPillar = (0.2f, 0.14f),
    };

    /// <summary>
    /// WheelRadius, TyreWidth, Roundness and Tumblehome are not set, so they come from CarShape's
    /// own defaults, and a change to those defaults changes this car. Estate copies this shape and
    /// takes over the same values, except for Roundness, which it sets itself.
    /// </summary>
    public static readonly CarShape Saloon = new()
    {
        Width = 1.8f, Height = 1.44f, Ends = (2.27f, -2.27f), Axles = [1.42f, -1.3f],
        Waist = (0.75f, 0.92f, 0.99f, 0.96f), Cabin = (1.14f, 0.34f, -1, -1.68f),
        Rows = [0.1f, -0.68f], Posts = [-0.24f], Doors = [-0.22f, -1.1f],
    };

    /// <summary>
    /// Limousine is copied from this, so a change to the width, height, waist, wheels, roundness or
    /// rear pillar here reaches it too.
    /// </summary>
    public static readonly CarShape Executive = new()
    {
        Width = 1.9f, Height = 1.47f, Ends = (2.52f, -2.52f), Axles = [1.68f, -1.38f], WheelRadius = 0.36f, TyreWidth = 0.25f,
        Waist = (0.84f, 0.96f, 1, 0.95f), Cabin = (1.06f, 0.3f, -1.16f, -1.82f), Roundness = 0.45f,
        Rows = [0.04f, -0.82f], Posts = [-0.32f], Doors = [-0.3f, -1.22f], RearPillar = (0.34f, 0.22f),
    };

    /// <summary>
    /// Only positions along z are replaced, so the cross-section stays Executive's. The body grows
    /// from 5.04 to 6.7 and the wheelbase from 3.06 to 4.7, which leaves the overhangs almost as
    /// they were: 0.85 in front against 0.84. The seat rows end up 2.5 apart.
    /// </summary>
    public static readonly CarShape Limousine = Executive with
    {
        Ends = (3.35f, -3.35f),
        Axles = [2.5f, -2.2f],
        Cabin = (1.9f, 1.14f, -2, -2.64f),
        Rows = [0.88f, -1.62f],
        Posts = [0.52f, -0.25f, -1.02f],
        Doors = [0.54f, -1, -2],
    };

    public static readonly CarShape Classic = new()
    {
        Width = 1.9f, Height = 1.4f, Ends = (2.5f, -2.5f), Axles = [1.6f, -1.3f], WheelRadius = 0.34f,
        Waist = (0.82f, 0.89f, 0.9f, 0.84f), Cabin = (0.98f, 0.42f, -1.02f, -1.46f), Roundness = 0.1f, Crown = 0.035f,
        Rows = [0.08f, -0.72f], Posts = [-0.26f], Doors = [-0.24f, -1.05f], RearPillar = (0.36f, 0.26f),
    };

    /// <summary>
    /// Axles are not replaced, so Classic's wheelbase of 2.9 stays and the extra length is all
    /// overhang, 0.18 at each end. Rows, Posts, Waist and RearPillar also carry over; Doors is
    /// given again because Classic's two marks would otherwise remain.
    /// </summary>
    public static readonly CarShape Cruiser = Classic with
    {
        Width = 1.96f,
        Height = 1.38f,
        Ends = (2.68f, -2.68f),
        Cabin = (0.98f, 0.56f, -1, -1.4f),
        Roundness = 0.3f,
        Open = true,
        Doors = [-0.42f],
    };

    /// <summary>
    /// The cabin is drawn out to z -2.17, only 0.15 short of the tail, where Saloon's stops 0.59
    /// short. The second post at -1.15 is new with it. Axles, Rows and Doors stay Saloon's, so
    /// moving its seats or doors moves these as well.
    /// </summary>
    public static readonly CarShape Estate = Saloon with
    {
        Height = 1.47f,
        Ends = (2.32f, -2.32f),
        Waist = (0.76f, 0.92f, 0.97f, 0.96f),
        Cabin = (1.14f, 0.36f, -1.85f, -2.17f),
        Roundness = 0.45f,
        Posts = [-0.24f, -1.15f],
        RearPillar = (0.16f, 0.12f),
    };

    public static readonly CarShape Coupe = new()
    {
        Width = 1.8f, Height = 1.32f, Ends = (2.15f, -2.15f), Axles = [1.3f, -1.25f], Floor = 0.16f, TyreWidth = 0.24f,
        Waist = (0.66f, 0.86f, 0.95f, 0.92f), Cabin = (0.92f, 0.06f, -0.72f, -1.72f), Roundness = 0.8f,
        Rows = [-0.2f], Posts = [-0.55f], Doors = [-0.55f], RearPillar = (0.5f, 0.1f),
    };

    public static readonly CarShape Tourer = new()
    {
        Width = 1.92f, Height = 1.33f, Ends = (2.35f, -2.35f), Axles = [1.48f, -1.32f], Floor = 0.15f, WheelRadius = 0.35f,
        TyreWidth = 0.27f,
        Waist = (0.69f, 0.89f, 0.95f, 0.9f), Cabin = (0.6f, -0.2f, -0.98f, -1.9f), Roundness = 0.9f, Tumblehome = 0.23f, Crown = 0.04f,
        Rows = [-0.48f], Doors = [-0.8f], RearPillar = (0.55f, 0.1f),
    };

    public static readonly CarShape Muscle = new()
    {
        Width = 1.92f, Height = 1.33f, Ends = (2.4f, -2.4f), Axles = [1.5f, -1.32f], Floor = 0.19f, WheelRadius = 0.35f,
        TyreWidth = 0.29f,
        Waist = (0.8f, 0.89f, 0.96f, 0.92f), Cabin = (0.72f, 0.1f, -0.85f, -1.7f), Roundness = 0.22f, Tumblehome = 0.23f, Crown = 0.03f,
        Rows = [-0.22f], Posts = [-0.56f], Doors = [-0.62f], RearPillar = (0.6f, 0.14f),
    };

    public static readonly CarShape Roadster = new()
    {
        Width = 1.7f, Height = 1.27f, Ends = (1.98f, -1.98f), Axles = [1.2f, -1.18f], Floor = 0.16f, WheelRadius = 0.31f,
        Waist = (0.68f, 0.81f, 0.84f, 0.76f), Cabin = (0.58f, 0.1f, -0.6f, -0.98f), Roundness = 1, Tumblehome = 0.12f, Open = true,
        Rows = [-0.38f], Doors = [-0.62f],
    };

    public static readonly CarShape Wedge = new()
    {
        Width = 2, Height = 1.25f, Ends = (2.25f, -2.25f), Axles = [1.28f, -1.38f], Floor = 0.12f, WheelRadius = 0.335f,
        TyreWidth = 0.3f,
        Waist = (0.55f, 0.86f, 0.96f, 0.9f), Cabin = (1.25f, 0.3f, -0.55f, -1.45f), Roundness = 0.6f, Tumblehome = 0.3f, Crown = 0.005f,
        Rows = [0.04f], Doors = [-0.35f], RearPillar = (0.6f, 0.1f), Header = 0.06f,
    };

    public static readonly CarShape Suv = new()
    {
        Width = 1.92f, Height = 1.78f, Ends = (2.3f, -2.3f), Axles = [1.42f, -1.35f], Floor = 0.32f, WheelRadius = 0.39f,
        TyreWidth = 0.26f,
        Waist = (1, 1.14f, 1.2f, 1.19f), Cabin = (1.1f, 0.48f, -1.88f, -2.16f), Roundness = 0.45f, Tumblehome = 0.16f,
        Rows = [0.12f, -0.72f], Posts = [-0.22f, -1.15f], Doors = [-0.2f, -1.1f], RearPillar = (0.22f, 0.16f),
    };

    public static readonly CarShape OffRoader = new()
    {
        Width = 1.78f, Height = 1.92f, Ends = (1.95f, -1.95f), Axles = [1.28f, -1.15f], Floor = 0.42f, WheelRadius = 0.41f,
        TyreWidth = 0.28f,
        Waist = (1.12f, 1.18f, 1.18f, 1.18f), Cabin = (0.68f, 0.46f, -1.78f, -1.86f), Roundness = 0.05f, Tumblehome = 0.08f,
        Crown = 0.03f,
        Rows = [-0.14f, -1], Posts = [-0.52f], Doors = [-0.5f], RearPillar = (0.2f, 0.18f), Upright = true, Header = 0.1f,
    };

    /// <summary>
    /// The cabin ends at z -0.44 and the body at -2.45, which leaves about 2 metres behind the cab.
    /// CrewPickup copies this and inherits the Tumblehome, Crown and RearPillar.
    /// </summary>
    public static readonly CarShape Pickup = new()
    {
        Width = 1.86f, Height = 1.72f, Ends = (2.45f, -2.45f), Axles = [1.6f, -1.42f], Floor = 0.32f, WheelRadius = 0.37f,
        TyreWidth = 0.25f,
        Waist = (1, 1.1f, 1.12f, 1.12f), Cabin = (1.1f, 0.62f, -0.32f, -0.44f), Roundness = 0.2f, Tumblehome = 0.15f, Crown = 0.03f,
        Rows = [0.2f], Doors = [-0.22f], RearPillar = (0.16f, 0.12f),
    };

    /// <summary>
    /// A second row of seats needs a longer cabin, so Cabin, Rows, Posts and Doors change as one
    /// set: the post at 0.1 falls between the rows at 0.48 and -0.38. Behind the cabin 1.78 metres
    /// remain, less than on Pickup although the body is longer.
    /// </summary>
    public static readonly CarShape CrewPickup = Pickup with
    {
        Width = 2.04f,
        Height = 1.98f,
        Ends = (2.8f, -2.8f),
        Axles = [1.85f, -1.72f],
        Floor = 0.44f,
        WheelRadius = 0.45f,
        TyreWidth = 0.32f,
        Waist = (1.26f, 1.34f, 1.36f, 1.36f),
        Cabin = (1.42f, 0.88f, -0.88f, -1.02f),
        Roundness = 0.3f,
        Rows = [0.48f, -0.38f],
        Posts = [0.1f],
        Doors = [0.12f, -0.8f],
    };

    public static readonly CarShape PeopleCarrier = new()
    {
        Width = 1.84f, Height = 1.7f, Ends = (2.25f, -2.25f), Axles = [1.42f, -1.38f],
        Waist = (0.8f, 1.02f, 1.1f, 1.08f), Cabin = (1.55f, 0.55f, -1.82f, -2.08f), Roundness = 0.7f, Tumblehome = 0.15f,
        Rows = [0.3f, -0.6f], Posts = [-0.05f, -1.1f], Doors = [-0.03f, -1.05f], RearPillar = (0.2f, 0.16f),
    };

    /// <summary>
    /// Van is made from this shape and replaces only Rows, Posts and Bulkhead, so the body and door
    /// marks are shared by both.
    /// </summary>
    public static readonly CarShape Minibus = new()
    {
        Width = 1.96f, Height = 2.1f, Ends = (2.5f, -2.5f), Axles = [1.65f, -1.45f], Floor = 0.26f, WheelRadius = 0.35f,
        Waist = (0.98f, 1.24f, 1.24f, 1.24f), Cabin = (1.8f, 1.12f, -2.32f, -2.39f), Roundness = 0.4f, Tumblehome = 0.11f,
        Header = 0.17f,
        Rows = [0.78f, -0.3f], Posts = [0.36f, -0.85f], Doors = [0.38f, -0.85f], RearPillar = (0.2f, 0.18f), Upright = true,
    };

    /// <summary>
    /// The bulkhead at z 0.42 stands behind the one row kept, at 0.78. Posts must be emptied
    /// outright, since leaving it out would keep Minibus's two. Both of Minibus's door marks stay,
    /// the second one behind the bulkhead.
    /// </summary>
    public static readonly CarShape Van = Minibus with { Rows = [0.78f], Posts = [], Bulkhead = 0.42f };

    public static readonly CarShape Armoured = new()
    {
        Width = 2.3f, Height = 2.2f, Ends = (2.65f, -2.65f), Axles = [1.7f, -1.6f], Floor = 0.5f, WheelRadius = 0.52f,
        TyreWidth = 0.36f,
        Waist = (1.34f, 1.58f, 1.58f, 1.56f), Cabin = (1.2f, 0.78f, -2.2f, -2.52f), Roundness = 0, Tumblehome = 0.25f, Header = 0.14f,
        Rows = [0.3f, -0.6f], Posts = [-0.1f], Doors = [-0.08f, -1], Bulkhead = -0.9f, Upright = true,
    };

    /// <summary>
    /// The five posts are evenly spaced, 1.4 apart from z 3 to -2.6, so a longer bus needs more of
    /// them to keep the rhythm. Doors is left at CarShape's default.
    /// </summary>
    public static readonly CarShape Bus = new()
    {
        Width = 2.45f, Height = 2.9f, Ends = (4.5f, -4.5f), Axles = [2.7f, -2.4f], Floor = 0.32f, WheelRadius = 0.48f, TyreWidth = 0.3f,
        Waist = (1.36f, 1.38f, 1.38f, 1.38f), Cabin = (4.41f, 4.18f, -4.3f, -4.4f), Roundness = 0.2f, Tumblehome = 0.06f,
        Header = 0.45f, Crown = 0.02f,
        Rows = [3.45f, 1.6f], Posts = [3, 1.6f, 0.2f, -1.2f, -2.6f], RearPillar = (0.4f, 0.36f), Upright = true, LampLine = 0.8f,
    };

    /// <summary>A cab that stands over its front axle, for a lorry of the given length.</summary>
    public static CarShape LightCab(float length) => Cab(length, depth: 1.65f) with
    {
        Width = 1.95f,
        Height = 2.2f,
        Floor = 0.4f,
        WheelRadius = 0.38f,
        Waist = (1.34f, 1.38f, 1.4f, 1.4f),
        LampLine = 0.87f,
    };

    /// <inheritdoc cref="LightCab"/>
    public static CarShape HeavyCab(float length, float depth = 1.95f) => Cab(length, depth);

    /// <summary>A tractor unit with its engine under a long bonnet.</summary>
    public static readonly CarShape Bonneted = new()
    {
        Width = 2.3f, Height = 2.95f, Ends = (3.1f, -0.55f), Axles = [2.2f, -1.25f, -2.4f], Floor = 0.48f, WheelRadius = 0.5f,
        TyreWidth = 0.36f,
        Waist = (1.72f, 1.95f, 1.95f, 1.95f), Cabin = (1.45f, 1.15f, -0.4f, -0.46f), Roundness = 0.3f, Tumblehome = 0.1f,
        Header = 0.22f,
        Rows = [0.6f], Doors = [0.2f], Bulkhead = 0.22f, Upright = true, LampLine = 1,
    };

    /// <summary>
    /// Works out a cab from the whole vehicle's length, while Ends covers the cab alone. For a
    /// length of 6 and a depth of 1.65 the nose is at z 3 and the cab's back at 1.35. The front
    /// axle, at 1.95, is then under the cab, and the rear one, at -1.68, is well behind it.
    /// </summary>
    static CarShape Cab(float length, float depth)
    {
        // The nose is half the length ahead of the middle, so z 0 is the middle of the whole lorry
        // and not of the cab.
        float nose = length / 2, back = nose - depth;
        // Seats, door and front axle are measured from the nose, so they keep their place in the
        // cab at any length; only the rear axle scales with length. The door mark lies 1.42 behind
        // the nose, so a depth below that would put it past the cab's back.
        return new()
        {
            Width = 2.36f, Height = 2.85f, Ends = (nose, back), Axles = [nose - 1.05f, -0.28f * length], Floor = 0.48f,
            WheelRadius = 0.5f, TyreWidth = 0.34f, Waist = (1.82f, 1.86f, 1.9f, 1.9f),
            Cabin = (nose - 0.11f, nose - 0.38f, back + 0.14f, back + 0.1f),
            Roundness = 0.3f, Tumblehome = 0.08f, Header = 0.16f, Crown = 0.02f, Rows = [nose - 1.02f], Doors = [nose - 1.42f],
            RearPillar = (0.22f, 0.2f), Upright = true, LampLine = 0.96f,
        };
    }
}
