/*
 * Creates the static textures for the player's condition, actions and gear, and for vehicles and
 * their controls. Each initialiser passes Draw a string to stroke, a string to fill, or both, and
 * joins O, R and shared fragments into them by plain concatenation. The fragments are constants,
 * so they have their value before any initialiser runs, in whichever order the partial class is
 * initialised. All coordinates lie on the same 24-unit grid, which is why a fragment fits several
 * icons unchanged.
 */
namespace Quayside.Content;

// The player, his gear and his vehicles.
public static partial class Icons
{
    /// <summary>
    /// A front view, symmetrical about x = 12. The windscreen is a second subpath that runs against
    /// the body's direction, so it stays open. The lamps are left to the icons that use it, since a
    /// constant cannot call O.
    /// </summary>
    const string CarBody =
        "M3 12l2.5-6.5A2 2 0 0 1 7.4 4.5h9.2a2 2 0 0 1 1.9 1L21 12v8h-3.5v-2h-11v2H3z M7.6 6.7L6.1 11h11.8l-1.5-4.3z";
    /// <summary>
    /// Two circles of radius 2.2, centred on (6.7, 18.5) and (17.7, 18.5), written out as O would
    /// write them because a constant cannot call it. The leading space keeps them apart from
    /// whatever path comes before.
    /// </summary>
    const string VanWheels =
        " M4.5 18.5a2.2 2.2 0 1 0 4.4 0a2.2 2.2 0 1 0-4.4 0z M15.5 18.5a2.2 2.2 0 1 0 4.4 0a2.2 2.2 0 1 0-4.4 0z";

    /// <summary>
    /// The half disc of radius 8 peaks at y = 13 and the head ends at 11, so 2 units stay clear as
    /// a neck.
    /// </summary>
    public static readonly Texture Person = Draw(fill: O(12, 7, 4) + "M4 21a8 8 0 0 1 16 0z");
    public static readonly Texture People = Draw(
        fill: O(8.5f, 8, 3.5f) + O(17, 8.5f, 2.8f) + "M1.5 20a7 7 0 0 1 14 0z M17.3 20a9 9 0 0 0-2.3-6.3c4-1.2 7.5 1.5 7.5 6.3z");
    public static readonly Texture Walk = Draw("M12 8l-1 6 3 3v4 M11 14l-3 7 M7 12l1.5-3L12 8l2.5 3.5L17 12.5", O(13, 4, 2.2f));
    public static readonly Texture Run = Draw(
        "M13.5 8l-3 6 4 2.5-1 4.5 M10.5 14l-2 3.5H4 M6 10l3-2.5 4.5.5 2.5 3.5h3.5",
        O(15.5f, 4, 2.2f));
    public static readonly Texture Jump = Draw(
        "M12 8v5l-4 1 1 3.5 M12 13l4 1-1 3.5 M5.5 5L9 8.5h6L18.5 5 M6 21.5h12",
        O(12, 4, 2.2f));
    public static readonly Texture Heart = Draw(
        fill: "M12 21C5 16 2.5 12.5 2.5 8.8 2.5 3.5 9.5 2 12 7c2.5-5 9.5-3.5 9.5 1.8 0 3.7-2.5 7.2-9.5 12.2z");
    public static readonly Texture Energy = Draw(fill: "M14 1.5L4.5 13.5H11l-1.5 9 10-12.5H13z");
    /// <summary>
    /// The same outline as in Police, but a separate literal, so a change of shape has to be made
    /// in both to keep them alike.
    /// </summary>
    public static readonly Texture Shield = Draw(fill: "M12 2l8.5 3v6c0 5-3 9-8.5 11C6.5 20 3.5 16 3.5 11V5z");
    public static readonly Texture Vest = Draw(
        fill: "M6 3h3c1 4 5 4 6 0h3c0 4 1 6 2.5 7v11h-17V10C5 9 6 7 6 3z M7 13v2h10v-2z M7 16.5v2h10v-2z");
    public static readonly Texture Helmet = Draw("M7 16c1 6 9 6 10 0", "M3.5 13a8.5 9 0 0 1 17 0l2 2.5h-21z");
    public static readonly Texture Shirt = Draw(fill: "M8.5 3c1 3.5 6 3.5 7 0L22 6.5l-2 5-2.5-1V21h-11V10.5l-2.5 1-2-5z");
    /// <summary>
    /// The eyes run against the skull's direction and are cut out of it.
    /// </summary>
    public static readonly Texture Skull = Draw(
        fill: "M12 2.5c10 0 11 11 5 14V21h-2.5v-2h-1.3v2h-2.4v-2H9.5v2H7v-4.5c-6-3-5-14 5-14z" + O(8.5f, 11.5f, 2.2f)
        + O(15.5f, 11.5f, 2.2f));
    /// <summary>
    /// The fingers are 3.4 wide and start 4.2 apart, which leaves slits of 0.8. Their corner radius
    /// of 1.5 is close to the limit of half the width, 1.7, beyond which R's straight edges would
    /// run backwards.
    /// </summary>
    public static readonly Texture Fist = Draw(
        fill: R(4, 5, 3.4f, 6, 1.5f) + R(8.2f, 4, 3.4f, 7, 1.5f) + R(12.4f, 4, 3.4f, 7, 1.5f) + R(16.6f, 5, 3.4f, 6, 1.5f)
        + "M4 12h8v2.5H8v1h5V12h7v2c0 3-2 4-3 5v2H7v-2c-2-1-3-3-3-5z");
    public static readonly Texture Pistol = Draw("M10 11v2.5h4V11", "M2.5 6H21.5v5H11.5l-2.5 9H3.5l2.2-8L2.5 10z");
    public static readonly Texture Rifle = Draw("M17 10h5.5 M12.5 12l1.5 4.5", "M1 9h5l1-1h11v4H9.5L8.5 16.5H6l.7-4.3L1 14.5z");
    public static readonly Texture Grenade = Draw("M12 4h4c2 1 3.5 4 3.5 7", O(11, 14.5f, 7) + "M8.5 3h5v3.8h-5z");
    public static readonly Texture Rocket = Draw(
        "M7 17l-3.5 3.5",
        "M21.5 2.5c0 6-3 9.5-6.5 12v4l-4 3-1-4.5-3-3L2.5 13l3-4h4c2.5-3.5 6-6.5 12-6.5z" + O(15.5f, 8.5f, 1.7f));
    public static readonly Texture Bullets = Draw(
        fill: "M3.5 20.5V9l2.2-5.5L8 9v11.5z M9.8 20.5V9L12 3.5 14.2 9v11.5z M16 20.5V9l2.2-5.5L20.5 9v11.5z");
    /// <summary>
    /// The second arrow is the first turned half round the centre: each point (x, y) becomes (24 -
    /// x, 24 - y), so (4, 10) becomes (20, 14). Change both together.
    /// </summary>
    public static readonly Texture Reload = Draw(
        "M4 10a8.3 8.3 0 0 1 15.5-2 M20 3.5v5h-5 M20 14a8.3 8.3 0 0 1-15.5 2 M4 20.5v-5h5");
    /// <summary>
    /// The hairs run from the grid's margin to 5 units from the centre, across the ring at 7.5, and
    /// leave room for the solid dot.
    /// </summary>
    public static readonly Texture Aim = Draw(O(12, 12, 7.5f) + "M12 2v5 M12 17v5 M2 12h5 M17 12h5", O(12, 12, 1.5f));
    public static readonly Texture Zoom = Draw(O(10.5f, 10.5f, 6.5f) + "M15.5 15.5L21 21 M8 10.5h5 M10.5 8v5");
    public static readonly Texture Take = Draw("M12 15V4 M7.5 8.5L12 4l4.5 4.5 M4 15v5h16v-5");
    /// <summary>
    /// The tray is the one in Take; only the arrow is reversed, so the two read as a pair.
    /// </summary>
    public static readonly Texture Drop = Draw("M12 4v11 M7.5 10.5L12 15l4.5-4.5 M4 15v5h16v-5");
    public static readonly Texture Hand = Draw(
        "M8.5 12V5 M12 11V3.5 M15.5 11V4.5 M19 13V7.5 M4 12.5l3.5 4.5",
        "M7.5 11H20v4c0 9-11 8-13.5 2l1-2z");
    /// <summary>
    /// Three nested subpaths alternate in direction: the bag is solid, the pocket inside it is
    /// open, and the flap inside the pocket is solid again.
    /// </summary>
    public static readonly Texture Backpack = Draw(
        "M9 5.5V3h6v2.5",
        "M4.5 21.5V11a6 6 0 0 1 6-6h3a6 6 0 0 1 6 6v10.5z M8 13v5.5h8V13z M9.5 14.5h5V17h-5z");
    public static readonly Texture Crate = Draw("M12 2.5l8.5 4.5v10L12 21.5 3.5 17V7z M3.5 7l8.5 4.5L20.5 7 M12 11.5v10");
    public static readonly Texture Money = Draw("M16.5 8C15 4.5 7.5 5 7.5 8.7c0 4.3 9 2.3 9 6.6 0 3.7-7.5 4.2-9.3.7 M12 2.5v19");
    public static readonly Texture Food = Draw("M3 14h18", "M3 11.5c0-10 18-10 18 0z M3.5 16.5h17c0 3-1 4-4 4h-9c-3 0-4-1-4-4z");
    public static readonly Texture Drink = Draw("M12.5 7l1-4.5H17", "M5 6.5h14V9H5z M6.3 10h11.4l-1.5 11.5H7.8z");
    public static readonly Texture Key = Draw(O(7.5f, 15.5f, 4) + "M10.5 12.5L20 3 M16.5 6.5l3 3 M13.8 9.2l2 2");

    public static readonly Texture Car = Draw(fill: CarBody + O(6.8f, 14.4f, 1.4f) + O(17.2f, 14.4f, 1.4f));
    /// <summary>
    /// The roof sign ends at y = 3.7 and the roof starts at 4.5, so the two stay apart although
    /// both are white.
    /// </summary>
    public static readonly Texture Taxi = Draw(
        fill: CarBody + O(6.8f, 14.4f, 1.4f) + O(17.2f, 14.4f, 1.4f) + "M9.5 1h5l.7 2.7H8.8z M10 13.5h2v1.5h2v1.5h-2V15h-2z");
    /// <summary>
    /// The body must end above y = 16.3, where VanWheels begins; here and in Ambulance it ends at
    /// 15.5.
    /// </summary>
    public static readonly Texture Truck = Draw(
        fill: "M1.5 5H14v10.5H1.5z M15 8h4.5l3 4v3.5H15z M16.5 9.5V12h4l-1.8-2.5z" + VanWheels);
    public static readonly Texture Ambulance = Draw(
        fill: "M1.5 4.5H17l5.5 6.5v4.5h-21z M15 6.5V11h5l-3.8-4.5z M7 6.5h2V9h2.5v2H9v2.5H7V11H4.5V9H7z" + VanWheels);
    /// <summary>
    /// The wheels are in the filled string and come out as discs, whereas those of Tractor are
    /// stroked and come out as rings.
    /// </summary>
    public static readonly Texture Forklift = Draw(
        "M5 11V4.5h6l3 6.5 M18 3v15h4.5",
        "M2 11h14v5H2z" + O(5, 19, 2.3f) + O(13, 19, 2.3f));
    public static readonly Texture Tractor = Draw(
        O(7, 16, 4) + O(18.5f, 18, 2.2f) + "M5 10V4h6l2 6 M18 10V6",
        "M10.5 10H22v4.5h-9z");
    public static readonly Texture Motorbike = Draw(
        O(5, 16, 3) + O(19, 16, 3) + "M19 16L15.5 6H13",
        "M3 9h7l2-1.5h4.5l1 3L13 16.5H9.5L7.5 11.5H3z");
    public static readonly Texture Bicycle = Draw(
        O(5.5f, 16, 3.7f) + O(18.5f, 16, 3.7f) + "M5.5 16L9 10h7.5L12 16 8 7.5 M6.5 7.5h3 M18.5 16L15 5.5h3");
    public static readonly Texture Helicopter = Draw(
        "M6 4.5h16 M14 4.5V8 M2.5 8v4 M2.5 10.5H10 M10 19.5h11 M12.5 16v3.5 M17.5 16v3.5",
        "M9 8h7c7 1 8 8.5 2 8.5h-5c-3 0-4-3-4-8.5z M16 10v3h4c-.5-1.8-2-2.8-4-3z");
    public static readonly Texture Boat = Draw(
        "M2 20.5c2.5-2 4.2 2 6.7 0s4.1 2 6.6 0 4.2 2 6.7 0",
        "M2 12h20.5l-4 5.5h-14z M6 6h7.5l3.5 5H6z");
    /// <summary>
    /// The literal is split inside a command, and the space that opens the second half is needed:
    /// without it "L2" and "16.2" would join into 216.2.
    /// </summary>
    public static readonly Texture Plane = Draw(
        fill: "M12 1.5c1.5 1 1.7 3 1.7 7.5l8.3 5v2.2l-8.3-2.4V19l2.5 2v1.5L12 21.5l-4.2 1V21l2.5-2v-5.2L2"
        + " 16.2V14l8.3-5c0-4.5.2-6.5 1.7-7.5z");
    public static readonly Texture Wheel = Draw(O(12, 12, 9) + "M3.5 11h17 M12 12v9", O(12, 12, 3.2f));
    public static readonly Texture Pedal = Draw(R(7, 2.5f, 10, 19, 2.5f) + "M10.5 7.5h3 M10.5 12h3 M10.5 16.5h3");
    /// <summary>
    /// The ring and the bar are stroked and the dot is filled, which together make an exclamation
    /// mark in a circle.
    /// </summary>
    public static readonly Texture Brake = Draw(
        O(12, 12, 6.5f) + "M4 5.5a10.5 10.5 0 0 0 0 13 M20 5.5a10.5 10.5 0 0 1 0 13 M12 8.8v3.4",
        O(12, 15, 1.1f));
    /// <summary>
    /// The large-arc flag takes the long way over the top from (5, 19) to (19, 19), so the dial is
    /// open at the bottom.
    /// </summary>
    public static readonly Texture Speed = Draw("M5 19a9.3 9.3 0 1 1 14 0 M12 13.5L16.5 8", O(12, 13.5f, 2.2f));
    public static readonly Texture Engine = Draw(
        "M8 5h7 M11.5 5v3 M2 10v6 M2 13h3",
        "M5 8h11l2 3h1.5V9H22v9h-2.5v-2H18v3H9l-2-2.5H5z");
    public static readonly Texture Nitro = Draw("M5 5.5l7 6.5-7 6.5 M13 5.5l7 6.5-7 6.5");
    public static readonly Texture Siren = Draw(
        "M12 2v2 M3.5 5.5L5 7 M20.5 5.5L19 7 M4 20.5h16",
        "M6.5 18v-5.5a5.5 5.5 0 0 1 11 0V18z");
    public static readonly Texture Fuel = Draw(
        "M15 12h2v5a1.8 1.8 0 0 0 3.6 0V9L18 6",
        "M4 5a2 2 0 0 1 2-2h7a2 2 0 0 1 2 2v14h1v2H3v-2h1z M6.5 5.5v5h6v-5z");
    /// <summary>
    /// Split inside a curve's coordinates: the space before 1.2 keeps it from joining the 12 into
    /// 121.2.
    /// </summary>
    public static readonly Texture Wrench = Draw(
        fill: "M17.5 2.7l-3.7 3.7.8 3 3 .8 3.7-3.7c1.5 5.5-3.3 9-7.5 7.3L6.5 21c-2.5 2-5.5-1-3.5-3.5l7.2-7.3C8.5 6 12"
        + " 1.2 17.5 2.7z");
    public static readonly Texture Paint = Draw("M17 6h3.5v5.5H12V15", R(3, 3, 14.5f, 6, 1.5f) + R(10, 14.5f, 4, 7.5f, 1));
}
