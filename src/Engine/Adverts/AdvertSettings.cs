namespace Quayside.Engine;

public sealed partial record Settings
{
    public AdvertSettings Adverts { get; init; } = new();
}

/// <summary>The accounts with the two advert providers. An empty id switches that kind of advert off.</summary>
public sealed record AdvertSettings
{
    public string ApplicationId { get; init; } = "quayside";
    public string BannerId { get; init; } = "banner";
    public string InterstitialId { get; init; } = "poster";
    public string RewardId { get; init; } = "video";

    public string BackupGameId { get; init; } = "quayside";
    public string BackupInterstitialId { get; init; } = "poster";
    public string BackupRewardId { get; init; } = "video";

    /// <summary>Asks the backup provider alone.</summary>
    public bool BackupFirst { get; init; }

    /// <summary>Marks every advert as a test.</summary>
    public bool Test { get; init; }

    public string[] TestDevices { get; init; } = ["SIMULATOR", "0123456789ABCDEF0123456789ABCDEF"];
    public string Gender { get; init; } = "male";
    public DateOnly Birthday { get; init; } = new(1985, 1, 1);
}
