/*
 * Names the men, cars, props and speakers of a mission while it is being written. A handle holds
 * the step that creates the thing and its index within that step, and Target turns it into the
 * form that mission data uses. Speakers instead make Speech records through Says, which
 * Conversation flattens into one call.
 */
namespace Quayside.Content;

/// <summary>A man of a mission, known by the step that brings him on and his place among that step's men.</summary>
sealed record Actor(int Step, int Index)
{
    /// <summary>
    /// An index of -1 marks the player; Target sends 0 in its place and sets the player flag.
    /// </summary>
    public static Actor Player { get; } = new(0, -1);

    public bool IsPlayer => Index < 0;

    public ClassMissionTarget Target => new() { activate = true, player = IsPlayer, event_ = Step, target = Math.Max(Index, 0) };
}

sealed record Car(int Step, int Index)
{
    public ClassMissionTarget Target => new() { activate = true, event_ = Step, target = Index };
}

/// <summary>
/// Index counts created objects only; entries that edit one are skipped.
/// </summary>
sealed record Prop(int Step, int Index)
{
    public ClassMissionTarget Target => new() { activate = true, event_ = Step, target = Index };
}

/// <summary>Somebody with lines. A conversation has room for Pelko, Tovan and one other.</summary>
sealed record Speaker(string Name, int Kind)
{
    public static Speaker Pelko { get; } = new("Pelko", People.Hero);
    public static Speaker Tovan { get; } = new("Tovan", People.Tovan);
    public static Speaker Varek { get; } = new("Varek Solm", People.Varek);
    public static Speaker Boss { get; } = new("Vespro", People.PizzaBoss);
    public static Speaker Foreman { get; } = new("Brogan", People.Foreman);
    public static Speaker Debtor { get; } = new("Ilmar", People.Debtor);
    public static Speaker Keeper { get; } = new("Osk", People.Keeper);

    public ClassPhoneCall Card => new() { name = Name, photo = People.Portrait(Kind) };

    public static ClassPhoneCall Conversation(bool phone, Speech[] speeches)
    {
        // Except also removes duplicates, so one stranger with three speeches counts once; two
        // strangers throw, and with none the card is Tovan's.
        var others = speeches.Select(speech => speech.Speaker).Except([Pelko, Tovan]).ToList();
        if (others.Count > 1)
            throw new InvalidOperationException($"{others[0].Name} and {others[1].Name} cannot share a conversation.");
        var call = (others.FirstOrDefault() ?? Tovan).Card;
        call.phone = phone;
        call.massage =
        [
            .. from speech in speeches
               from line in speech.Lines
               select new ClassPhoneCallMassage { text = (int)line, player = speech.Speaker == Pelko,
                   friend = speech.Speaker == Tovan },
        ];
        return call;
    }

    public Speech Says(params Line[] lines) => new(this, lines);
}

sealed record Speech(Speaker Speaker, Line[] Lines);
