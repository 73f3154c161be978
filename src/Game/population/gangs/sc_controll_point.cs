namespace Quayside.Game;

public sealed class ClassScMan
{
    public readonly List<sc_man> man = [];
}

/// <summary>
/// A place that gangs capture and hold. The biggest foreign group in it drains the owner's hold while it outnumbers his men,
/// and takes the place when the hold is gone. The master decides; the others are told.
/// </summary>
public sealed partial class sc_controll_point : Behaviour
{
    const float FullHold = 100;
    const float HoldPerManAndFrame = 1 / 50f;
    const float ScanInterval = 5;

    public sc_game script_game = null!;
    public sc_net_work script_net_work = null!;
    public sc_buisnese_money? script_buisnese_money;

    /// <summary>The owner's hold, from 0 to 100.</summary>
    public float procent;
    public int index;

    /// <summary>
    /// Gang numbers, with 0 for nobody: the owner, the biggest foreign group, and the owner that was last stored.
    /// </summary>
    public int current_team, attack_team, old_team;
    public int distance = 10;

    /// <summary>Strangers stand in it, or the owner's men are still filling his hold.</summary>
    public bool attack;

    /// <summary>By gang: its men who stood in the place at the last scan.</summary>
    public readonly List<ClassScMan> near_mans = [];
    public float timer_find_mans;

    public void SetTeam()
    {
        old_team = current_team;
        script_buisnese_money?.UpdateMoney();

        // Before the player has arrived, the keys are not yet those of this game's profile.
        if (script_net_work.InCharge && Exists(script_net_work.my_player_info))
            Store.SetInt(script_net_work.Keys.ControllPoint(index), current_team);
    }

    public void FindMans()
    {
        attack = false;
        foreach (var group in near_mans) group.man.Clear();
        foreach (var man in script_game.man)
        {
            if (!Exists(man) || man.death || man.team_band <= 0 || Node.DistanceTo(man.Node) >= distance) continue;
            near_mans[man.team_band].man.Add(man);
            attack |= man.team_band != current_team || procent < FullHold;
        }
    }

    public void Reset() => (procent, current_team, attack_team, attack) = (FullHold, 0, 0, false);

    protected override void FirstFrame()
    {
        near_mans.AddRange(script_game.band.Select(_ => new ClassScMan()));
        Schedule(SetTeam, 1);
    }

    protected override void Update()
    {
        if (script_net_work.InCharge) Contest();
        if (current_team != old_team) SetTeam();
        ShowHold();
        WarnPlayer();
        if (attack_band) WatchCrew();
    }

    [Streamed]
    void ControlPointStream(NetStream _stream)
    {
        if (_stream.Carry(procent, out float hold) && hold is >= 0 and <= FullHold) procent = hold;
        if (_stream.Carry(current_team, out int owner) && script_game.band.HasIndex(owner)) current_team = owner;
        if (_stream.Carry(attack_team, out int attacker) && script_game.band.HasIndex(attacker)) attack_team = attacker;
        _stream.Sync(ref attack);
    }

    void Contest()
    {
        if (Time.IsDue(ref timer_find_mans, ScanInterval)) FindMans();
        // The hold moves by the frame, so it must be told when time stands still.
        if (attack && Time.Delta > 0) Capture();
    }

    void Capture()
    {
        int attackers = 0, everybody = 0, defenders = near_mans[current_team].man.Count;
        attack_team = 0;
        for (int band = 1; band < near_mans.Count; band++)
        {
            int men = near_mans[band].man.Count;
            everybody += men;
            if (band != current_team && men > attackers) (attack_team, attackers) = (band, men);
        }

        bool outnumbered = attackers > defenders;
        int draining = current_team == 0 ? everybody : attackers;
        int change = outnumbered ? -draining : defenders;
        procent = Maths.Clamp(procent + change * HoldPerManAndFrame, 0, FullHold);
        if (outnumbered && procent <= 0) current_team = attack_team;
    }
}
