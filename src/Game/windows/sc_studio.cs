namespace Quayside.Game;

/// <summary>Gives a showroom its own light while it is shown, whatever the hour in the city.</summary>
public sealed class sc_studio : Behaviour
{
    public Sky sky = Sky.Day;

    Sky? outside;

    protected override void OnEnable() => (outside, Graphics.Sky) = (Graphics.Sky, sky);

    protected override void OnDisable()
    {
        if (Graphics.Sky == sky && outside is not null) Graphics.Sky = outside;
    }
}
