namespace Quayside.Game;

/// <summary>Pays a video's reward without the video.</summary>
public sealed class RewardBonus : Behaviour
{
    public AdShow? AMS;

    public void Bonus()
    {
        if (!Exists(AMS)) AMS = World.Find("AdShow")?.Get<AdShow>();
        AMS?.AddMoney();
    }
}
