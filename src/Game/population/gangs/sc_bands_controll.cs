namespace Quayside.Game;

/// <summary>The level at which a gang member was hired. Profiles store these numbers.</summary>
public enum EnumBandHard { plain, easy, hard, very_hard }

/// <summary>A gang's base.</summary>
public sealed class ClassBandControll
{
    public sc_build_place place = null!;

    /// <summary>The gang's emblem at the base and on the maps, and what takes its colour.</summary>
    public MeshRenderer icon = null!, icon_mm = null!, icon_bar = null!;
    public sc_buisnese_money start_money = null!;

    /// <summary>Where hired members appear.</summary>
    public sc_area spawn_area = null!;
}

/// <summary>Runs the gangs: their bases, their raids and the members that the player hires.</summary>
public sealed class sc_bands_controll : Behaviour
{
    const float SoonestDraw = 15, LatestDraw = 30;
    const int RaidOdds = 7;

    /// <summary>Raiders appear out of thin air, so only where the player cannot watch.</summary>
    const float RaidDistance = 100;

    public sc_game script_game = null!;

    /// <summary>By gang. Entry 0 stands for none, and is empty.</summary>
    public ClassBandControll?[] band_controll = [];

    /// <summary>Profiles store the owners in this order.</summary>
    public sc_controll_point[] controll_point = [];
    public float timer_create_bands, timer_create_bands_max;

    sc_net_work Session => script_game.script_network;

    IEnumerable<(int Band, ClassBandControll Base)> Bases => band_controll.Index().Skip(1)!;

    public void StartBands()
    {
        foreach (var (band, home) in Bases)
        {
            home.icon.Texture = home.icon_mm.Texture = script_game.band[band].image;
            home.icon_bar.Color = script_game.band[band].color;
            home.start_money.team = band;
        }
    }

    public void StartControllPoints()
    {
        foreach (var (i, point) in controll_point.Index()) point.index = i;
    }

    /// <summary>Gives every point back to its stored owner.</summary>
    public void SetControllPoints()
    {
        foreach (var point in controll_point)
        {
            int owner = Store.GetInt(Session.Keys.ControllPoint(point.index));
            point.current_team = script_game.band.HasIndex(owner) ? owner : 0;
        }
    }

    /// <summary>
    /// Shows the player his gang's cash. With <paramref name="_activate"/> the other gangs close their doors to him.
    /// </summary>
    public void StartBandsMoney(bool _activate)
    {
        foreach (var (band, home) in Bases)
        {
            home.start_money.UpdateMoney();
            home.place.Activate(band == Session.PlayerBand || !_activate);
        }
        UpdateControllPoints();
    }

    public void UpdateControllPoints()
    {
        foreach (var point in controll_point) point.SetTeam();
    }

    /// <summary>Now and then sends a raid to one of the points that the player's gang holds.</summary>
    public void CreateBands()
    {
        var man = Session.script_man;
        if (!Exists(man) || !Random.OneIn(RaidOdds)) return;
        var targets = Array.FindAll(controll_point, _point =>
            !_point.attack && _point.current_team == Session.PlayerBand && _point.Node.DistanceTo(man.Node) > RaidDistance);
        if (targets.Length > 0) Random.Pick(targets).CreateBands();
    }

    public void CreateFriendBand(int _band, EnumBandHard _hard)
    {
        var (armor, helmet) = _hard switch
        {
            EnumBandHard.easy => (Random.Range(1, 3), Random.Range(1, 3)),
            EnumBandHard.hard => (Random.Range(3, 5), Random.Range(3, 5)),
            EnumBandHard.very_hard => (Random.Range(5, 7), Random.Range(5, 8)),
            _ => (0, 0),
        };
        Enlist(_band, _hard, armor, helmet);
    }

    public void CreateFriendBandSave(int _band, int _save_index)
    {
        var keys = Session.Keys;
        Enlist(_band, (EnumBandHard)Store.GetInt(keys.MemberHard(_save_index)),
            Store.GetInt(keys.MemberArmor(_save_index)), Store.GetInt(keys.MemberHelmet(_save_index)));
    }

    protected override void FirstFrame()
    {
        StartBands();
        StartControllPoints();
        timer_create_bands_max = Random.Range(SoonestDraw, LatestDraw);
    }

    protected override void Update()
    {
        if (!Session.InCharge || Session.PlayerBand == 0 || !Time.IsDue(ref timer_create_bands, timer_create_bands_max)) return;
        CreateBands();
        timer_create_bands_max = Random.Range(SoonestDraw, LatestDraw);
    }

    void Enlist(int _band, EnumBandHard _hard, int _armor, int _helmet)
    {
        if (band_controll.ElementAtOrDefault(_band)?.spawn_area is not { } area) return;
        var member = Session.SpawnGangMember(_band, area.RandomSpot(), area.Node.Angles, _hard);
        Session.CreateMMIcon(EnumMMIcon.player, member.Node);
        member.AddArmor(_armor, false);
        member.AddHelmet(_helmet, false);
        member.Node.Require<sc_band_new>().SetBossPlayer();
        script_game.friend_band.Add(member);
    }
}
