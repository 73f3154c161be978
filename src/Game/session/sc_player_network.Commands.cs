/*
 * Lets the room's master act on one player through his record. A public method sends a remote call
 * to the record's owner, where the matching Rok method, open only to the master, changes that
 * player's session, man or stored settings. Bans are checked twice: Ban tests the right before
 * sending, and RefusesBan tests the sender again on arrival. Ban and UnPinok also update the ban
 * list in the master's own session.
 */
namespace Quayside.Game;

// The host's commands. Each goes to the record's owner and acts there on his own game.
public sealed partial class sc_player_network
{
    const int GiftOfMoney = 5000;
    const int GiftOfHealth = 1000;
    const int MostLicensesForBonus = 2;

    public void Pinok() => Ban(PinokRok);

    public void Drergg() => Ban(DrerggRok);

    public void UnPinok()
    {
        if (!Net.IsMaster) return;
        Send(To.Owner, UnPinokRok);
        Session.DelPinokList(this);
    }

    /// <summary>Lets him out of prison.</summary>
    public void Prison() => Send(To.Owner, PrisonRok);

    public void Kill() => Send(To.Owner, KillRok);

    public void Health() => Send(To.Owner, HealthRok);

    public void Money5000() => Send(To.Owner, Money5000Rok);

    public void Kick() => Send(To.Owner, KickRok);

    public void Bonus() => Send(To.Owner, BonusRok);

    // The room service names who may ban; the game's own switch only shows the button.
    void Ban(Action _receiver)
    {
        // A bot's PlayerId is "", so a ban on a bot ends here without a message.
        if (!Net.IsMaster || PlayerId == "") return;
        if (Net.LocalPlayer is not { MayBan: true })
        {
            Session.script_windows.OpenWindowHelp(EnumWindowHelp.help_message, 0, NotAnAdmin);
            return;
        }
        Send(To.Owner, _receiver);
        Session.AddPinokList(this);
        Session.DelHouseBan(this);
    }

    const string NotAnAdmin = "Only an admin of the room service can ban.";

    /// <summary>A ban counts only from a master whom the room service names an admin.</summary>
    bool RefusesBan() => Net.Sender is { MayBan: false } && Net.Refuse("a ban from a master who is not an admin");

    [Remote(From.Master)]
    void PinokRok()
    {
        if (RefusesBan()) return;
        Session.Pinok();
        // This mark outlasts the ban: UnPinokRok clears only BannedKey, so PNet still announces
        // him as once banned when his next record starts.
        Store.SetInt(sc_net_work.EverBannedKey, 1);
    }

    [Remote(From.Master)]
    void DrerggRok()
    {
        if (RefusesBan()) return;
        Session.Fsasdada();
        Store.SetInt(sc_net_work.EverBannedKey, 1);
    }

    [Remote(From.Master)]
    void UnPinokRok() => Store.SetInt(sc_net_work.BannedKey, 0);

    [Remote(From.Master)]
    void PrisonRok()
    {
        if (!Exists(Session.script_man)) return;
        Session.script_man.work = EnumManWork.none;
        Session.ResetPrisoner();
    }

    [Remote(From.Master)]
    void KillRok()
    {
        if (Exists(Session.script_man)) Session.script_man.Damage(sc_game.FatalDamage, Vector3.Zero, Vector3.Zero, sc_man.NoBone);
    }

    [Remote(From.Master)]
    void HealthRok()
    {
        // The maximum rises with the health, so 1000 does not exceed health_max.
        if (Exists(Session.script_man)) Session.script_man.health = Session.script_man.health_max = GiftOfHealth;
    }

    [Remote(From.Master)]
    void Money5000Rok() => Session.AddMoney(GiftOfMoney);

    [Remote(From.Master)]
    void KickRok()
    {
        // Save comes first, while he is still in the session that LeaveToMenu takes him out of.
        Session.Save();
        Session.LeaveToMenu();
    }

    [Remote(From.Master)]
    void BonusRok()
    {
        // Holding 2 licenses still opens the window; with 3 the command does nothing.
        if (script_game.license.Count(license => license.have) <= MostLicensesForBonus)
            Session.script_windows.OpenWindow(EnumWindowIndex.bonus_window);
    }
}
