namespace Quayside.Game;

public sealed partial class sc_net_work
{
    const int NoMoneyText = 70;
    const float WalletSplit = 1.5f;
    const int StandartBounty = 1000;
    const int MissionsBounty = 500;

    /// <summary>The one way to change the wallet; a negative amount pays. It may go below zero.</summary>
    public void AddMoney(int _money)
    {
        int total = (int)Math.Clamp((long)Wallet + _money, int.MinValue, int.MaxValue);
        money = (int)(total / WalletSplit);
        money_plus = total - money;

        add_money = true;
        add_money_count += _money;
        add_money_timer = 0;
        audio_source_effects.Play(sound_money);
        Save();
    }

    /// <summary>Whether the player can afford a price. He is told when he cannot; nothing is taken.</summary>
    public bool CheckMoney(int _money)
    {
        if (Wallet >= _money) return true;
        script_windows.OpenWindowHelp(EnumWindowHelp.help_message, NoMoneyText, null);
        return false;
    }

    public void AddMoneyForKill()
    {
        if (type_mod == EnumMod.Standart) AddMoney(StandartBounty);
        else if (type_mod == EnumMod.Missions) AddMoney(MissionsBounty);
    }
}
