namespace Quayside.Game;

/// <summary>
/// What the bank and the prison share: an alarm that any player can set off, guards, and doors that get repaired.
/// </summary>
public abstract class sc_guarded_place : Behaviour
{
    const float AlarmSeconds = 30;
    const float AlarmReach = 200;
    const float CycleSeconds = 30;
    const int RepairSteps = 10;

    /// <summary>The <c>type</c> of the weapon that is no weapon.</summary>
    const int Unarmed = 0;

    public sc_net_work script_network = null!;
    public sc_game script_game = null!;
    public sc_language script_language = null!;
    public sc_help script_help = null!;

    /// <summary>The siren.</summary>
    public SoundSource audio_source = null!;
    public bool sirena;
    public float sirena_timer;
    public sc_door[] door = [];

    /// <summary>The characters that guards may be.</summary>
    public int[] man_type = [];

    // By guard: the man, where he appears, and his posts.
    public sc_man?[] man = [];
    public Node[] man_point = [];
    public ClassTransform[] man_target_point = [];

    /// <summary>Runs a cycle now, and from then on by itself. Calling it again does not add a second one.</summary>
    public void Create()
    {
        CancelScheduled(Create);
        Schedule(Create, CycleSeconds);
        RunCycle();
    }

    public void Sirena(bool _active) => Send(To.AllBuffered, SirenaRok, _active);

    [Remote(From.Anyone)]
    public void SirenaRok(bool _active)
    {
        // The master runs the guards; any other player sets the alarm off only from inside.
        bool heard = script_game.Stranger is not { } sender || sender == Net.Master
            || (_active && script_game.ManOfSenderNear(Node.Position, AlarmReach) is not null);
        if (!heard && Net.Refuse("an alarm of a place that he is not at")) return;
        sirena_timer = 0;
        if (sirena == _active) return;
        sirena = _active;
        if (_active) audio_source.Play();
        else audio_source.Stop();
    }

    /// <summary>Replaces broken doors and patches damaged ones.</summary>
    public void RestoreDoor()
    {
        foreach (var one in door)
            one.health = one.health <= 0 ? one.max_health : Math.Min(one.health + one.max_health / RepairSteps, one.max_health);
    }

    protected abstract void RunCycle();

    protected abstract void Equip(sc_man _guard, int _slot);

    protected static bool IsThreat(sc_man _man) => _man.script_weapon.current_weapon.type != Unarmed || _man.band > 0;

    protected void TimeAlarm()
    {
        if (!sirena || !script_network.InCharge) return;
        sirena_timer += Time.Delta;
        if (sirena_timer > AlarmSeconds) Sirena(false);
    }

    protected void PostGuards()
    {
        for (int slot = 0; slot < man.Length; slot++)
        {
            if (Exists(man[slot])) continue;
            var point = man_point[slot];
            var node = script_network.SpawnPlayerNew(Random.Pick(man_type), false, EnumManRole.security, null, point.Position,
                point.Angles, false);
            node.Require<sc_security>().target_point = man_target_point[slot].transform_;
            var guard = node.Require<sc_man>();
            man[slot] = guard;
            Equip(guard, slot);
        }
    }

    /// <summary>Shows one of the general texts on the play screen, with a bar under it if there is a maximum.</summary>
    protected void ShowHelp(EnumHelpType _type, int _text, float _value = 0, float? _max = null)
    {
        script_help.Node.SetActive(true);
        script_help.type = _type;
        script_help.info_activate = true;
        script_help.text = script_language.Text(_text);
        script_help.bar_activate = _max is not null;
        (script_help.bar_value, script_help.bar_value_max) = (_value, _max ?? 0);
    }

    protected void HideHelp(EnumHelpType _type)
    {
        if (script_help.type != _type) return;
        script_help.type = EnumHelpType.none;
        script_help.Node.SetActive(false);
    }
}
