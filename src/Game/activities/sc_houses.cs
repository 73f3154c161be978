namespace Quayside.Game;

/// <summary>Every house of the city. Their order gives them their numbers.</summary>
public sealed class sc_houses : Behaviour
{
    public sc_house[] house = [];

    protected override void FirstFrame() => LoadHouses();

    public void LoadHouses()
    {
        for (int i = 0; i < house.Length; i++)
        {
            house[i].index = i;
            if (house[i].interior is { } interior) interior.class_house = house[i];
        }
    }
}
