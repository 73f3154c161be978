namespace Quayside.Content;

/// <summary>The character kinds. Profiles store these numbers, so a new kind goes at the end.</summary>
public static partial class People
{
    public const int Student = 0, Clerk = 1, Shopper = 2, Pensioner = 3, Skater = 4, Secretary = 5, Jogger = 6, Tourist = 7;
    public const int Banker = 8, Biker = 9, Grandmother = 10, Sailor = 11, Artist = 12, Lumberjack = 13, Punk = 14, Surfer = 15;
    public const int Dancer = 16, Hero = 17, Teacher = 18, Footballer = 19, Singer = 20, Soldier = 21;

    public const int Policeman = 22, Policewoman = 23, Sheriff = 24, RiotOfficer = 25, Pilot = 26;
    public const int BankGuard = 27, PrisonGuard = 28;
    public const int Doctor = 29, Nurse = 30, Firefighter = 31, TaxiDriver = 32, Docker = 33, ForkliftDriver = 34, Cleaner = 35;
    public const int GarbageMan = 36, Farmer = 37, Builder = 38, Trucker = 39, Courier = 40, Prisoner = 41, Racer = 42,
        RivalRacer = 43;

    /// <summary>Each of the five gangs has <see cref="MembersPerGang"/> kinds, from here on; see <see cref="Gang"/>.</summary>
    public const int FirstGangMember = 44, MembersPerGang = 3;

    public const int Tovan = 59, Varek = 60, PizzaBoss = 61, Foreman = 62, Debtor = 63, Hostage = 64, Keeper = 65, Guest = 66;
    public const int Thief = 67, Thug = 68, Bruiser = 69, ThugLeader = 70;

    /// <summary>Those who walk the streets, call taxis and order pizza.</summary>
    public static int[] Citizens =>
    [
        Student, Clerk, Shopper, Pensioner, Skater, Secretary, Jogger, Tourist, Banker, Biker, Grandmother, Sailor, Artist,
        Lumberjack, Punk, Surfer, Dancer, Teacher, Footballer, Singer,
    ];

    /// <summary>The characters that a new profile owns outside the story.</summary>
    public static int[] Starting => [Skater, Student, Jogger, Biker, Punk];

    public static int[] Police => [Policeman, Policewoman];
    public static int[] Medics => [Doctor, Nurse];
    public static int[] Racers => [Racer, RivalRacer];
    public static int[] Thugs => [Thug, Bruiser];

    /// <summary>The members of gang 1 to 5.</summary>
    public static int[] Gang(int gang) => [.. Enumerable.Range(FirstGangMember + (gang - 1) * MembersPerGang, MembersPerGang)];

    /// <summary>The colour that a gang wears; white for no gang.</summary>
    public static Color GangColor(int gang) => gang switch
    {
        1 => Color.Hex(0xC8302E),
        2 => Color.Hex(0x1FA05A),
        3 => Color.Hex(0x8E4BC8),
        4 => Color.Hex(0xF0B429),
        5 => Color.Hex(0x2B6FE0),
        _ => Color.White,
    };
}
