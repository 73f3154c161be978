namespace Quayside.Game;

/// <summary>Remembers what a label says, so that its text is made only when that changes.</summary>
struct ShownNumber
{
    int? shown;

    public bool Changes(int _number)
    {
        bool changes = shown != _number;
        shown = _number;
        return changes;
    }
}
