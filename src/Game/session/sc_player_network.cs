namespace Quayside.Game;

/// <summary>What every game in the room knows about one player or bot, and the address for commands to his game.</summary>
public sealed partial class sc_player_network : Behaviour
{
    /// <summary>The kind of device that this program announces.</summary>
    const int ThisDevice = 2;

    /// <summary>Long enough for the first update to say who the player is.</summary>
    const float BanListCheckDelay = 5;

    public sc_game script_game = null!;
    public NetView? vantor_view;
    public string name = "";

    /// <summary>His name as it is shown: what another game sent is plain text on one line, whatever it holds.</summary>
    public string ShownName => sc_net_work.PlainName(name);

    /// <summary>A player's profile id; a bot's number.</summary>
    public string index = "";
    public bool player;
    public bool admin;
    public bool death;

    /// <summary>A host has at some time banned his device.</summary>
    public bool pinok;

    /// <summary>His kind of device; 0 until he has announced it.</summary>
    public int ustroistvo;

    /// <summary>-1 for a spectator.</summary>
    public int team;
    public int team_band;
    public int kills;
    public int deaths;
    public int play_time;
    public int money;

    sc_net_work Session => script_game.script_network;

    /// <summary>
    /// Who the player of this record is, as the room service vouches for it; "" for a bot. Online, the streamed
    /// <see cref="index"/> is only what the owner's game says, and a record that a guest makes is always his own.
    /// </summary>
    public string PlayerId => vantor_view?.Owner is not { } owner ? (player ? index : "")
        : !player && owner == Net.Master ? ""
        : owner.Identity;

    bool IsMine => vantor_view is { IsMine: true };

    public void PNet()
    {
        if (Store.GetInt(sc_net_work.EverBannedKey) == 1) Send(To.All, PNetRok);
    }

    public void EVM() => Send(To.All, EVMRok, ThisDevice);

    protected override void OnCreate()
    {
        script_game ??= sc_game.Find(World);
        vantor_view = Node.Get<NetView>();
        if (!script_game.multiplayer) vantor_view?.Remove();
        Session.player_info.Add(this);
        if (Net.IsMaster) Schedule(CheckBanList, BanListCheckDelay);
    }

    // Not at creation: the other games must have the record before they can be told anything about it.
    protected override void FirstFrame()
    {
        if (!IsMine) return;
        PNet();
        EVM();
    }

    protected override void Update()
    {
        if (!IsMine) return;
        money = Session.Wallet;
        play_time = Session.play_timer_min;
    }

    [Remote(From.Owner)]
    void PNetRok() => pinok = true;

    [Remote(From.Owner)]
    void EVMRok(int _u) => ustroistvo = _u;

    [Streamed]
    void PlayerRecordStream(NetStream _stream)
    {
        _stream.Sync(ref name);
        _stream.Sync(ref index);
        _stream.Sync(ref player);
        _stream.Sync(ref admin);
        _stream.Sync(ref death);
        if (_stream.Carry(team, out int new_team) && new_team is >= sc_net_work.SpectatorTeam and < sc_net_work.TeamCount)
            team = new_team;
        if (_stream.Carry(team_band, out int new_band) && script_game.band.HasIndex(new_band)) team_band = new_band;
        _stream.Sync(ref kills);
        _stream.Sync(ref deaths);
        _stream.Sync(ref money);
        _stream.Sync(ref play_time);
    }

    void CheckBanList()
    {
        if (Net.IsMaster) Session.CheckBanList(this);
    }
}
