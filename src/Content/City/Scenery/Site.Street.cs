/*
 * Makes street furniture and a few larger props, mostly around the origin of the site they are
 * called on; Trailer takes a position and turn of its own. BusShelter and Billboard get their
 * posters by calling Bill on a site turned to each side, and Bill picks from Bills with the shared
 * dice, so the two sides can differ. StreetName hands its signs to parts.Signs instead of drawing
 * them. BusShelter and Trailer add one plain Solid box beside their detailed meshes.
 */
namespace Quayside.Content;

/// <summary>The larger things of a street. All of them face +z.</summary>
sealed partial class Site
{
    static readonly Material[] Bills =
        [.. Posters.All.Select(poster => CityMaterials.SelfLit with { Texture = poster.Billboard, DepthBias = 1 })];

    public void BusShelter()
    {
        const float Side = 2f, Back = -0.4f, Front = 0.6f, Height = 2.5f;
        // Just the back panel is solid, from -0.45 to -0.3, so the shelter can be entered from the
        // front and the ends.
        Solid(-Side, Back - 0.05f, Side, Back + 0.1f, Height, Surfaces.Glass);
        Draw(Sight.Middle, m =>
        {
            m.Paint(Palette.Teal).ExtrudeX([new(Back - 0.1f, Height), new(Front + 0.5f, Height + 0.1f), new(0.2f, Height + 0.3f)],
                -Side - 0.2f, Side + 0.2f);
            m.Paint(Palette.Slate)
                .Mirror(() => m.Slab(new(Side - 0.1f, 0, Back - 0.05f), new(Side, Height, Back + 0.15f), Faces.Walls));
            m.Paint(Palette.Wood).Slab(new(-Side + 0.1f, 0.42f, Back), new(Side - 0.1f, 0.48f, Back + 0.45f));
        });
        Draw(CityMaterials.Pane, Sight.Near, m => m.Face(-Side, 0.2f, Side, Height, Back));
        // Bill draws 0.02 towards its local -z, so each turn lifts the poster off its own side of
        // the pane. Width 2.1 makes it reach from about 1 to 2.2 in height.
        foreach (var yaw in new[] { 0, 180 }) At(-0.8f, Back, yaw, 1.6f).Bill(2.1f, Sight.Near);
    }

    /// <summary>
    /// Each point is a radius and a height. Ring 1, from 1 to 1.08, is black on two of the seven
    /// sides to form a slot; null keeps the blue.
    /// </summary>
    public void PostBox() => Draw(Sight.Near, m => m.Paint(Palette.Blue).Lathe(
        [new(0.28f, 0), new(0.28f, 1f), new(0.28f, 1.08f), new(0.28f, 1.2f), new(0.34f, 1.24f), new(0, 1.42f)], 7, caps: false,
        (ring, side) => ring == 1 && side is 0 or 1 ? Palette.Black : null));

    /// <summary>The street's name on a post, to be read from both sides.</summary>
    public void StreetName(string name)
    {
        const float Height = 2.9f, Width = 2.2f;
        var sign = new Sign(name, Palette.Forest, Palette.White, Font.Bold);
        // The post ends at the sign's lower edge, half a sign below Height, so it doesn't cross
        // the lettering.
        Draw(Sight.Near, m =>
            m.Paint(Palette.Slate).Cylinder(Vector3.Zero, 0.05f, Height - Width / SignSheet.Aspect / 2, 4, caps: false));
        foreach (var yaw in new[] { 0, 180 }) parts.Signs.Add(new PlacedSign(Spot(0, 0, yaw, Height), sign, Width, Sight.Near));
    }

    /// <summary>An advert on legs, with a poster on each side.</summary>
    public void Billboard(float width = 9f, float clearance = 3f)
    {
        // Keeps 16:9, as Bill does. Width 9 gives 5.06, so with a clearance of 3 the middle is at
        // 5.53.
        var height = width * 9 / 16;
        Block(new Vector3(0, clearance + height / 2, 0.15f), new Vector3(width + 0.4f, height + 0.4f, 0.26f), Palette.Charcoal,
            surface: Surfaces.Metal);
        foreach (var x in new[] { -width / 3, width / 3 })
            Block(new Vector3(x, clearance / 2, 0.15f), new Vector3(0.3f, clearance, 0.24f), Palette.Slate, surface: Surfaces.Metal);
        At(0, 0, y: clearance + height / 2).Bill(width, Sight.Far);
        // The board fills z from 0.02 to 0.28, and the posters end up at -0.02 and 0.32, clear of
        // it on both sides.
        At(0, 0.3f, 180, clearance + height / 2).Bill(width, Sight.Far);
    }

    /// <summary>A string of pennants along x, between two poles.</summary>
    public void Bunting(float reach) => Draw(Sight.Middle, m =>
    {
        const float Height = 6.6f;
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.White];
        var pennants = (int)(reach * 3.4f);
        // share goes from 0 at one pole to 1 at the other; the line sags by 1 halfway, to 5.6.
        Vector3 Line(float share) => new(float.Lerp(-reach, reach, share), Height - float.SinPi(share), 0);
        m.Paint(Palette.Slate).Mirror(() => m.Cylinder(new Vector3(reach, 0, 0), 0.06f, Height + 0.1f, 4, caps: false));
        // The counter is a float so that i / pennants isn't an integer division, which would give
        // zero.
        for (var i = 0f; i < pennants; i++)
        {
            var (left, right) = (Line(i / pennants), Line((i + 1) / pennants));
            var tip = (left + right) / 2 + Vector3.Down * 0.55f;
            m.Paint(colors[(int)i % colors.Length]).Triangle(left, right, tip);
            // The same corners in reverse order, so that the pennant shows from behind too.
            m.Triangle(right, left, tip);
        }
    });

    /// <summary>Half a basketball court, from its middle line out to the hoop.</summary>
    public void HalfCourt(float length, float side)
    {
        Marking(Palette.White, m =>
        {
            Vector3[] Circle(float radius) => Outlines.Arc(new(0, length), radius, 180, 360, 10).AtY(0);
            // Both arcs curve from the end line at length towards the middle line at 0, and the
            // strip between them is 0.15 wide.
            m.Sheet([Circle(6.4f), Circle(6.55f)], Vector3.Up);
            m.Mirror(() => m.Stripe(side - 0.15f, 0, side, length));
            foreach (var z in new[] { 0, length }) m.Stripe(-side, z, side, z + 0.12f);
        });
        Block(new Vector3(0, 1.8f, length + 0.4f), new Vector3(0.16f, 3.6f, 0.16f), Palette.Slate, Sight.Middle, Surfaces.Metal);
        Draw(Sight.Middle, m =>
        {
            m.Paint(Palette.White).Box(new Vector3(0, 3.5f, length + 0.25f), new Vector3(1.8f, 1.1f, 0.08f));
            // The hoop extends to length + 0.2 and the board's face is at length + 0.21, so the
            // tube's thickness closes the gap.
            m.Paint(Palette.Orange).Tube(Outlines.Arc(new(0, length - 0.05f), 0.25f, 0, 360, 6).AtY(3.1f), 0.03f, 3);
        });
    }

    /// <summary>A lorry's trailer standing on its legs, along z.</summary>
    public void Trailer(float x, float z, float yaw, Color stripe)
    {
        const float Side = 1.25f, End = 5.5f;
        var trailer = At(x, z, yaw);
        // One box from the ground up, so the space under the trailer's floor is blocked as well.
        trailer.Solid(-Side, -End, Side, End, 4, Surfaces.Metal);
        trailer.Draw(Sight.Far, m =>
        {
            var plan = Outlines.Rectangle(2 * Side, 2 * End);
            // Ring 1 is the band between 2 and 2.7, which alone takes the stripe's colour.
            m.Paint(Palette.Chrome).Loft([plan.AtY(1.2f), plan.AtY(2f), plan.AtY(2.7f), plan.AtY(4f)], paint: (ring, _) =>
                ring == 1 ? stripe : null);
        });
        trailer.Draw(Sight.Middle, m => m.Mirror(() =>
        {
            m.Paint(Palette.Charcoal).Slab(new(0.7f, 0, -3.6f), new(0.85f, 1.2f, -3.4f), Faces.Walls);
            foreach (var axle in new[] { 2.9f, 4.1f })
                m.Paint(Palette.Rubber).Tube([new(0.7f, 0.5f, axle), new(Side, 0.5f, axle)], 0.54f, 8);
        }));
    }

    void Bill(float width, Sight sight) => Draw(dice.Pick(Bills), sight, m =>
    {
        m.Region = MeshBuilder.WholeTexture.Inset(0.015f);
        // 9/32 of the width up and down makes 16:9, centred on the site's origin.
        m.Face(-width / 2, -width * 9 / 32, width / 2, width * 9 / 32, -0.02f);
    });
}
