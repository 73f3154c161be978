/*
 * Builds the table of people once, as the class is initialised, by joining four lists into All.
 * Each entry pairs an index constant, a name and a price with a Look, which Man or Woman makes
 * from a skin, a hair colour and a row of traits. The Look constructor runs the traits in the
 * order written, so later ones add after earlier ones and may replace what they set. Gangs works
 * out index, name and gang from a position, while the other lists spell their entries out.
 */
using static Quayside.Content.Bottoms;
using static Quayside.Content.Hats;
using static Quayside.Content.Heads;
using static Quayside.Content.Palette;
using static Quayside.Content.People;
using static Quayside.Content.Tops;
using static Quayside.Content.Trimmings;

namespace Quayside.Content;

/// <param name="Gang">His gang, or 0.</param>
sealed record PersonKind(int Index, string Name, int Price, Look Look, int Gang = 0);

/// <summary>Everybody in the city: complexion, hair colour, and then what he wears from the skin outwards.</summary>
static class Cast
{
    /// <summary>
    /// Skin reaches further than the face: Look starts Hands as the same colour, and FacePainter
    /// multiplies it to get the shadows round the eyes and the lips of men, so a changed tone
    /// shifts those too.
    /// </summary>
    static readonly Color Pale = Color.Hex(0xF3D2BA), Fair = Color.Hex(0xE9BC9A), Golden = Color.Hex(0xE3B98A),
        Tan = Color.Hex(0xC9946A);
    static readonly Color Bronze = Color.Hex(0xA06C47), Dark = Color.Hex(0x744A32);
    /// <summary>
    /// Hair colour also decides brows and eyes. FacePainter shades it for the brows and gives brown
    /// irises unless its red is above 0.55; Raven has 0x22 of 255, about 0.13, so its owners get
    /// brown eyes.
    /// </summary>
    static readonly Color Raven = Color.Hex(0x221E20), Chestnut = Color.Hex(0x553625), Ginger = Color.Hex(0xB2552A);
    static readonly Color Blond = Color.Hex(0xD6B268), Silver = Color.Hex(0xC4C3C0);
    /// <summary>
    /// PoliceBlue serves Pilot as it is and PoliceUniform after Shaded(1.35f), and Scrubs dresses
    /// both Doctor and Nurse, so a change to either shows on several people.
    /// </summary>
    static readonly Color PoliceBlue = Color.Hex(0x27406E), PrisonOrange = Color.Hex(0xF2711C), Scrubs = Color.Hex(0x4DB6AC);

    /// <summary>
    /// Static fields are set in the order they are written, and the four methods read the colours
    /// above, so this one has to stay below them; moved up, it would build people from colours not
    /// yet assigned. A person's Index comes from the constant in the entry, not from the place in
    /// this array. Each Look is made once and has setters, so altering one alters it for all who
    /// use that entry.
    /// </summary>
    public static readonly PersonKind[] All = [.. Townsfolk(), .. Uniforms(), .. Gangs(), .. Story()];

    /// <summary>
    /// Rows go from the body outwards: build, haircut and face first, then garments as they are put
    /// on. Banker lists Shirt, Tie and Blazer, so the blazer's trait runs after the two it covers.
    /// Punk has her hair colour written in place, and it feeds brows and irises like the named
    /// ones. Gang is left out and stays 0.
    /// </summary>
    static PersonKind[] Townsfolk() =>
    [
        new(Student, "Student", 1000, Man(Fair, Chestnut, Shaggy, Jeans(Denim), Hoodie(Teal), Trainers(Red))),
        new(Clerk, "Clerk", 1500, Man(Pale, Chestnut, Slim, ShortHair, Glasses, Trousers(Slate), Shirt(Palette.Sky), Tie(Navy))),
        new(Shopper, "Shopper", 1500, Woman(Fair, Blond, LongHair, Jeans(Denim), TShirt(Coral), Trainers(White))),
        new(Pensioner, "Pensioner", 1000,
            Man(Pale, Silver, Stout, Balding, Wrinkles, Moustache, Trousers(Brown), Shirt(Cream), Waistcoat(Olive),
                FlatCap(Grey))),
        new(Skater, "Skater", 1000,
            Man(Tan, Raven, Slim, ShortHair, Shorts(Khaki), TShirt(Orange), Emblem(Charcoal, White),
                Cap(Charcoal, Red, backwards: true), Trainers(Navy))),
        new(Secretary, "Secretary", 2500, Woman(Golden, Raven, Bun, Glasses, Skirt(Navy, 58, 0), Shirt(White), Blazer(Navy))),
        new(Jogger, "Jogger", 1000, Woman(Tan, Chestnut, Ponytail, Leggings(Charcoal), Singlet(Pink), Trainers(Lime))),
        new(Tourist, "Tourist", 2000,
            Man(Pale, Ginger, Stout, ShortHair, Sunglasses, Shorts(Cream), Shirt(Teal, ShortSleeves, Flowers(Yellow)),
                Fedora(Sand, Brown), Shoes(Leather))),
        new(Banker, "Banker", 8000, Man(Dark, Raven, Cropped, Goatee, Trousers(Slate), Shirt(White), Tie(Red), Blazer(Slate))),
        new(Biker, "Biker", 1000,
            Man(Fair, Chestnut, Burly, Ponytail, Beard, Tattoos, Jeans(Charcoal), TShirt(Grey), Waistcoat(Black, 6),
                Boots(Black))),
        new(Grandmother, "Grandmother", 1000,
            Woman(Pale, Silver, Stout, Bun, Wrinkles, Glasses, Skirt(Maroon, 42), Shirt(Cream), Jacket(Purple.Shaded(1.25f)),
                Shoes(Brown))),
        new(Sailor, "Sailor", 3000, Man(Tan, Silver, ShortHair, Beard, Trousers(Navy), Jumper(White, Hoops(Navy)), Beanie(Red))),
        new(Artist, "Artist", 3000,
            Woman(Pale, Ginger, Bob, Leggings(Black), Jumper(Yellow), Scarf(Teal), Beret(Maroon), Boots(Leather))),
        new(Lumberjack, "Lumberjack", 2500,
            Man(Fair, Ginger, Burly, Quiff, Beard, Jeans(Navy), Shirt(Red, RolledSleeves, Checks(Black)), Boots(Leather, 18))),
        new(Punk, "Punk", 1000,
            Woman(Pale, Color.Hex(0xE0407F), Mohawk, Jeans(Maroon), TShirt(White), Jacket(Black), Boots(Black, 36))),
        new(Surfer, "Surfer", 2000, Man(Tan, Blond, Shaggy, Stubble, Shorts(Coral), Singlet(White), Trainers(Teal))),
        new(Dancer, "Dancer", 4000, Woman(Dark, Raven, Afro, Skirt(Yellow, 60, 0.06f), Singlet(Yellow), Chain, Shoes(White))),
        new(Hero, "Pelko", 0,
            Man(Fair, Chestnut, Quiff, Stubble, Jeans(Denim), TShirt(White), Jacket(Leather), Trainers(Charcoal))),
        new(Teacher, "Teacher", 2000,
            Woman(Bronze, Raven, Bob, Trousers(Khaki, Leather), Shirt(Mint, RolledSleeves), Backpack(Brick), Shoes(Brown))),
        new(Footballer, "Footballer", 5000,
            Man(Bronze, Raven, Cropped, Shorts(White), TShirt(Green), Number("9", White), Trainers(Orange))),
        new(Singer, "Singer", 7000, Woman(Golden, Raven, LongHair, Sunglasses, Skirt(Red, 50, 0.05f), Singlet(Red), Shoes(Red))),
        new(Soldier, "Soldier", 15000,
            Man(Tan, Chestnut, Burly, Cropped, Overall(Olive, RolledSleeves), Pockets, DutyBelt, Beret(Maroon), Boots(Black))),
    ];

    /// <summary>
    /// What is worn on top comes later, whatever its kind: Farmer and Builder have the shirt before
    /// the Dungarees, while Doctor has Trousers, TShirt and then Coat. The two police officers
    /// share PoliceUniform and the two racers share RacingSuit, so an edit to either trait changes
    /// both wearers, a man and a woman with different bodies.
    /// </summary>
    static PersonKind[] Uniforms() =>
    [
        new(Policeman, "Policeman", 20000, Man(Fair, Chestnut, ShortHair, Moustache, PoliceUniform)),
        new(Policewoman, "Policewoman", 20000, Woman(Bronze, Raven, Bun, PoliceUniform)),
        new(Sheriff, "Sheriff", 25000,
            Man(Tan, Silver, ShortHair, Sunglasses, Trousers(Brown), Shirt(Khaki), Pockets, Badge, Tie(Brown),
            Lettering("SHERIFF", Brown), DutyBelt, Stetson(Brown, Gold))),
        new(RiotOfficer, "Riot officer", 40000, Man(Fair, Raven, Burly, Overall(Navy), PlateVest(Black),
            Lettering("POLICE", White), DutyBelt, Gloves(Black), Boots(Black), FlightHelmet(Charcoal))),
        new(Pilot, "Pilot", 25000,
            Man(Fair, Chestnut, Overall(PoliceBlue), Pockets, Badge, Armbands(White), Lettering("POLICE", White),
            Gloves(Charcoal), Boots(Black, 20), FlightHelmet(White))),
        new(BankGuard, "Bank guard", 15000,
            Man(Dark, Raven, Burly, Cropped, Trousers(Black), Shirt(White, ShortSleeves), PlateVest(Charcoal),
            Lettering("SECURITY", Yellow), DutyBelt, Cap(Black))),
        new(PrisonGuard, "Prison guard", 15000,
            Man(Pale, Blond, Burly, Cropped, Trousers(Forest), Shirt(Stone), Pockets, Badge, Tie(Forest),
            Lettering("GUARD", Forest), DutyBelt, Peaked(Forest, Black), Boots(Black))),
        new(Doctor, "Doctor", 12000,
            Man(Golden, Raven, ShortHair, Glasses, Trousers(Scrubs), TShirt(Scrubs), Coat(White), Stethoscope,
            Lettering("MEDIC", Teal), Trainers(White))),
        new(Nurse, "Nurse", 12000,
            Woman(Fair, Chestnut, Ponytail, Trousers(Scrubs, Scrubs), TShirt(Scrubs), Stethoscope, Armbands(White),
            Lettering("MEDIC", White), Gloves(Palette.Sky), Trainers(White))),
        new(Firefighter, "Firefighter", 12000, Man(Fair, Chestnut, Burly, ShortHair, Overall(Charcoal), Reflectors(Yellow),
            Lettering("FIRE", Yellow), Gloves(Orange), Boots(Black), HardHat(Red, neckGuard: 0.05f))),
        new(TaxiDriver, "Taxi driver", 4000, Man(Bronze, Raven, ShortHair, Moustache, Trousers(Charcoal),
            Shirt(White, RolledSleeves), Waistcoat(Yellow), Lettering("TAXI", Black), Peaked(Yellow, Black))),
        new(Docker, "Docker", 3000,
            Man(Tan, Raven, Burly, Cropped, Stubble, Jeans(Navy), TShirt(Slate), SafetyVest(Orange), Gloves(Khaki),
            Beanie(Navy), Boots(Brown, 18))),
        new(ForkliftDriver, "Forklift driver", 3000,
            Man(Dark, Raven, Cropped, Overall(Blue), SafetyVest(Lime), HardHat(White), Boots(Black, 18))),
        new(Cleaner, "Street cleaner", 2000,
            Man(Golden, Raven, ShortHair, Overall(Orange), Reflectors(Chrome), Cap(Orange), Gloves(Grey))),
        new(GarbageMan, "Dustman", 2000, Man(Fair, Chestnut, ShortHair, Stubble, Overall(Forest), Reflectors(Lime),
            Cap(Forest, Lime), Gloves(Yellow), Boots(Black))),
        new(Farmer, "Farmer", 2500,
            Man(Tan, Blond, ShortHair, Shirt(Cream, RolledSleeves, Checks(Red)), Dungarees(Denim), StrawHat, Boots(Forest, 34))),
        new(Builder, "Builder", 3000,
            Man(Fair, Chestnut, Burly, ShortHair, TShirt(White), Dungarees(Orange), Gloves(Khaki), HardHat(Yellow),
            Boots(Leather, 18))),
        new(Trucker, "Trucker", 3000, Man(Fair, Chestnut, Shaggy, Goatee, Jeans(Denim), Shirt(Blue, LongSleeves, Checks(White)),
            Waistcoat(Brick, 4), Lettering("CARGO", White), Cap(White, Brick), Shoes(Leather))),
        new(Courier, "Pizza courier", 2000, Man(Tan, Raven, Slim, ShortHair, Trousers(Charcoal), Shirt(Red, ShortSleeves),
            Lettering("PIZZA", Yellow), Cap(Red, Green), Trainers(White))),
        new(Prisoner, "Prisoner", 5000,
            Man(Fair, Chestnut, Cropped, Stubble, Overall(PrisonOrange, RolledSleeves), Lettering("4127", Black),
            Trainers(White))),
        new(Racer, "Racer", 18000, Man(Fair, Raven, RacingSuit(Red, "7"))),
        new(RivalRacer, "Rival racer", 18000, Woman(Fair, Raven, RacingSuit(Blue, "21"))),
    ];

    /// <summary>
    /// Gives the fifteen gang members as one flat row: three looks to a gang, as runner, enforcer
    /// and captain, with the gangs in the order of their numbers 1 to 5. Position is the only link
    /// between a look and its gang and rank, so a look added, removed or moved shifts the names and
    /// indexes of those after it.
    /// </summary>
    static IEnumerable<PersonKind> Gangs()
    {
        // Lower-case names are gang colours and capitalised ones come from the palette: Gold trims
        // the clothes of the green gang, while gold belongs to gang 4. The numbers passed here
        // have to match the gang numbers worked out from position below.
        Color red = GangColor(1), green = GangColor(2), violet = GangColor(3), gold = GangColor(4), blue = GangColor(5);
        // Each look wears its gang's colour, plain or shaded, on at least one garment; the violet
        // captain has it on the Coat alone, so replacing that coat would leave him or her
        // unmarked.
        Look[] members =
        [
            Man(Pale, Blond, Cropped, TrackPants(red, White), TrackTop(red, White), FlatCap(Black), Shoes(Black)),
            Man(Pale, Chestnut, Burly, Cropped, Scar, Stubble, TrackPants(Black, red), Jumper(red), Chain, Jacket(Black),
                Armbands(red)),
            Man(Fair, Silver, Burly, ShortHair, Beard, Trousers(Black), Shirt(Black), Coat(red.Shaded(0.85f)), Beanie(Charcoal)),

            Man(Golden, Raven, Slim, ShortHair, Trousers(Black), Jumper(green, Serpent(Gold)), Collar(Gold)),
            Woman(Golden, Raven, Ponytail, Leggings(Black), Shirt(green, ShortSleeves, Serpent(Gold)),
                Boots(green.Shaded(0.6f), 38)),
            Man(Golden, Raven, Burly, Cropped, Goatee, Tattoos, Trousers(green.Shaded(0.6f), Gold), Singlet(green),
                Bandana(green)),

            Man(Golden, Raven, Quiff, Sunglasses, Trousers(violet.Shaded(0.8f)), Shirt(Black), Chain, Blazer(violet),
                Shoes(White)),
            Man(Golden, Raven, Bun, Scar, Tattoos, Trousers(White), Shirt(violet, ShortSleeves, Flowers(Pink)), Shoes(Black)),
            Woman(Pale, Raven, Bob, Trousers(Black), Shirt(White), Tie(Black), Coat(violet)),

            Man(Tan, Raven, ShortHair, Moustache, Jeans(Charcoal), Shirt(gold), Pockets, Chain, Stetson(Cream, Brown),
                Boots(Leather)),
            Man(Bronze, Raven, Burly, Cropped, Tattoos, Trousers(Khaki), Singlet(gold), Mask(gold.Shaded(0.85f)),
                Trainers(White)),
            Man(Tan, Raven, Ponytail, Goatee, Sunglasses, Jeans(Black), Shirt(gold, RolledSleeves, Checks(Rust)),
                Stetson(Black, gold), Boots(Brown)),

            Man(Dark, Raven, Cropped, Jeans(Charcoal), Hoodie(blue), Mask(Navy), Trainers(White)),
            Man(Bronze, Raven, Burly, Cropped, Goatee, Shorts(Navy), Singlet(blue), Number("5", White), Chain, Bandana(blue),
                Trainers(blue)),
            Man(Fair, Chestnut, ShortHair, Sunglasses, Trousers(Khaki), Shirt(blue, LongSleeves, Checks(Navy)), Cap(blue),
                Trainers(Navy)),
        ];
        // Shown to a player who picks his gang's colours. Each name must be its own: templates are known by them.
        string[] colours = ["Red", "Green", "Violet", "Gold", "Blue"], ranks = ["runner", "enforcer", "captain"];
        // Division gives the gang and the remainder the rank. The look at i = 7 has 7 / 3 = 2 and
        // 7 % 3 = 1, so it becomes "Violet enforcer" of gang 3, with index FirstGangMember + 7.
        // With fifteen looks the name arrays stay in range only when MembersPerGang is 3; a sixth
        // gang without a sixth colour would throw while All is being built and leave Cast
        // unusable. Gangs count from 1 because 0 means none.
        return members.Select((look, i) =>
            new PersonKind(FirstGangMember + i, $"{colours[i / MembersPerGang]} {ranks[i % MembersPerGang]}", 0, look,
                i / MembersPerGang + 1));
    }

    /// <summary>
    /// Names have to differ from those in the other lists too, since templates are known by them.
    /// Gang stays 0 even for Thug, Bruiser and ThugLeader, so they belong to none of the five
    /// gangs.
    /// </summary>
    static PersonKind[] Story() =>
    [
        new(Tovan, "Tovan", 10000,
            Man(Tan, Raven, Burly, ShortHair, Beard, Trousers(Khaki, Leather), TShirt(Yellow), Jacket(Forest), Trainers(White))),
        new(Varek, "Varek Solm", 50000,
            Man(Pale, Silver, Stout, Quiff, Wrinkles, Goatee, Trousers(Cream), Shirt(Maroon), Chain, Blazer(Cream),
                Shoes(Leather))),
        new(PizzaBoss, "Pizza boss", 5000,
            Man(Tan, Raven, Stout, ShortHair, Moustache, Trousers(Charcoal), Shirt(White, RolledSleeves),
            Apron(Red), Scarf(Green), ChefsHat)),
        new(Foreman, "Foreman", 5000,
            Man(Fair, Silver, Stout, ShortHair, Stubble, Wrinkles, Trousers(Forest), Shirt(Stone), Tie(Brown),
            SafetyVest(Lime), HardHat(White), Boots(Black))),
        new(Debtor, "Debtor", 5000,
            Man(Pale, Ginger, Slim, Balding, Glasses, Trousers(Brown), Shirt(Yellow), Tie(Green), Blazer(Rust))),
        new(Hostage, "Hostage", 5000,
            Man(Fair, Blond, Slim, Shaggy, Scar, Trousers(Navy), Shirt(White, RolledSleeves), Tie(Palette.Sky))),
        new(Keeper, "Car keeper", 5000, Man(Bronze, Silver, ShortHair, Moustache, Wrinkles, Overall(Slate, RolledSleeves),
            Pockets, Lettering("PARKING", White), Cap(Blue))),
        new(Guest, "Guest", 30000,
            Man(Golden, Silver, ShortHair, Sunglasses, Trousers(Charcoal), Shirt(White), Tie(Gold), Coat(Khaki),
            Fedora(Charcoal, Gold), Gloves(Black))),
        new(Thief, "Thief", 5000, Man(Pale, Raven, Slim, Cropped, Jeans(Black), Hoodie(Charcoal), Mask(Black), Beanie(Black),
            Gloves(Black), Trainers(Grey))),
        new(Thug, "Thug", 5000,
            Man(Fair, Raven, Cropped, Stubble, Scar, Jeans(Charcoal), TShirt(Grey), Jacket(Black), Beanie(Slate))),
        new(Bruiser, "Bruiser", 5000, Man(Tan, Raven, Burly, Goatee, Tattoos, Trousers(Olive), Singlet(Black), Chain,
            Boots(Black))),
        new(ThugLeader, "Ringleader", 20000,
            Man(Pale, Blond, Burly, Quiff, Sunglasses, Scar, Trousers(Black), Shirt(Red), Coat(Black), Gloves(Black))),
    ];

    /// <summary>
    /// Adding traits joins delegates into one Trait whose parts run left to right, so the shirt
    /// still comes before its tie and badge. The property is worked out on each use; a static field
    /// in this place would still be null while All is being built, and the Look constructor would
    /// fail on calling it.
    /// </summary>
    static Trait PoliceUniform =>
        Trousers(Navy) + Shirt(PoliceBlue.Shaded(1.35f)) + Pockets + Tie(Navy) + Badge + Lettering("POLICE", White)
        + DutyBelt + Peaked(Navy, White);

    /// <summary>
    /// The colour goes to trousers, top and helmet together, so Racer and RivalRacer differ in
    /// those three and in the number. The number is text and is handed to Number as it stands.
    /// </summary>
    static Trait RacingSuit(Color color, string number) =>
        TrackPants(color, White) + TrackTop(color, White) + Number(number, White)
        + Gloves(White) + Boots(Black, 18) + CrashHelmet(White, color);

    /// <summary>
    /// Look stores sex, skin, hair and the colour of the hands before it runs the traits, so a
    /// trait may read the first three and replace the last.
    /// </summary>
    static Look Man(Color skin, Color hair, params Trait[] traits) => new(female: false, skin, hair, traits);

    /// <summary>
    /// The flag reaches past the clothes: BodyShaper takes WomanTrunk, a thinner neck, arms at 0.84
    /// of the thickness and hands at 0.9 of the size, and FacePainter draws other brows, lashes and
    /// lips.
    /// </summary>
    static Look Woman(Color skin, Color hair, params Trait[] traits) => new(female: true, skin, hair, traits);
}
