/*
 * Builds the advert objects of a world. AddPacer first makes a node for the advert service, with
 * its poster screen and the ids from the world's settings, and then a node for the AdShow pacer,
 * which it returns. Install calls it for a level and hands the pacer the session, the language, a
 * popup with its confirming button, and a HUD button. The popup and the HUD button both start
 * inactive, and the pacer holds their nodes.
 */
namespace Quayside.Content;

/// <summary>The advert objects of the menu and of a level.</summary>
public static class Adverts
{
    /// <summary>
    /// The one scene that AddService lists for banners.
    /// </summary>
    const int MenuSceneNumber = 0;
    const int PacingSeconds = 300;

    static readonly Rect RewardPlace = new(1140, 204, 116, 34);

    /// <summary>Adds the pacer, the window that announces an advert, and the play screen's reward button.</summary>
    public static void Install(Level level)
    {
        // The session keeps the pacer in ad_show and the pacer keeps the session, so both ends of
        // the link are set here.
        var pacer = level.Session.ad_show = AddPacer(level.World);
        (pacer.script_network, pacer.script_language) = (level.Session, level.Language);
        pacer.Node.Add(new RewardBonus { AMS = pacer });

        var offer = new Screen(pacer.Node.AddChild("Offer"), ScreenLayer.Popup);
        offer.Backdrop();
        var panel = offer.Panel(Area.Centred(380, 250));
        pacer.ok = offer.Button(panel.Bottom(Screen.RowHeight, gap: 20), icon: Icons.Play, key: Key.Enter, style: Skin.Primary);
        offer.Picture(panel, Icons.Video, Skin.Faint);
        pacer.show_window = offer.Root;
        offer.Root.SetActive(false);
        level.Player.pointer_panels.Add(offer.Root);

        // The label is put together once, from pacer.money as it stands at this moment. A later
        // change to that field does not alter the text.
        var reward = level.Windows.Hud.At(Align.TopRight)
            .ActionButton(RewardPlace, pacer.ShowButton, $"+{pacer.money} $", Icons.Video, Key.Y, Skin.HudButton with { FontSize = 17 });
        reward.Node.Add<IgnoreUiRaycastWhenInactive>();
        pacer.button_money = reward.Node;
        reward.Node.SetActive(false);
    }

    /// <summary>The service that is added with it gives way to one that has lived on from an earlier scene.</summary>
    public static AdShow AddPacer(World world)
    {
        AddService(world);
        return world.CreateNode("AdShow").Add(new AdShow { timer = PacingSeconds });
    }

    static void AddService(World world)
    {
        var ids = world.Settings.Adverts;
        var node = world.CreateNode("AdService");
        node.Add(new AdServiceScript
        {
            screen = node.Add(new AdvertScreen { Posters = Posters.All, CloseIcon = Icons.Close, RewardIcon = Icons.Money }),
            ANDROID_Aplication_id = ids.ApplicationId,
            ANDROID_banner_id = ids.BannerId,
            ANDROID_inter_id = ids.InterstitialId,
            ANDROID_reward_id = ids.RewardId,
            ALT_ADS_id = ids.BackupGameId,
            ALT_ADS_inter_id = ids.BackupInterstitialId,
            ALT_ADS_reward_id = ids.BackupRewardId,
            alt_ads = ids.BackupFirst,
            test = ids.Test,
            banner_position = BannerPlace.Top,
            banner_scenes = [MenuSceneNumber],
        });
    }
}
