namespace Quayside.Game;

/// <summary>A man's weapons: selection, fire rate, spread, reloading, and the effects of a shot on every client.</summary>
public sealed partial class sc_weapon : Behaviour
{
    public Animator animator = null!;
    public bool reload;
    /// <summary>He aims through the sight.</summary>
    public bool zoom;
    /// <summary>He holds the aiming stance.</summary>
    public bool fight_pos;
    public Node weapon_bone = null!;
    /// <summary>Follows the hand; its child "create_point" holds the models.</summary>
    public Node weapon_ob = null!;
    /// <summary>What launched projectiles home on.</summary>
    public Node? target;
    public List<ClassWeapon> weapon = [];
    public ClassWeapon current_weapon = new() { bullets = 0, clips = 0, max_bullets = 0 };
    /// <summary>Positions in <see cref="weapon"/>.</summary>
    public int weapon_index, weapon_old_index;
    /// <summary>The selected weapon's number in the game's table.</summary>
    public int weapon_select;
    public int pistol_index, rifle_index;
    /// <summary>The current spread in degrees.</summary>
    public float accuracy;
    public SoundSource audio_source = null!;
    public sc_game script_game = null!;
    public sc_man script_man = null!;

    // The number whose model a remote copy shows.
    int weapon_select_old = -1;

    protected override void OnCreate()
    {
        script_man = Node.Require<sc_man>();
        animator = Node.Require<Animator>();
        script_game ??= script_man.script_game ?? sc_game.Find(World);
    }

    protected override void FirstFrame() => CreateWeaponOb();

    protected override void Update()
    {
        if (script_man.IsOwn) UpdateTrigger();
        else if (weapon_select != weapon_select_old) SelectWeaponNet(weapon_select);
    }

    protected override void LateUpdate()
    {
        if (!Exists(weapon_ob)) return;
        // A launcher's projectile leaves from the model's muzzle, so the hand must be where it is, seen or not.
        if (current_weapon.projectile) script_man.animator.PoseNow();
        weapon_ob.SetPose(weapon_bone.Position, weapon_bone.Rotation);
    }

    /// <summary>Gives a weapon without selecting it, or refills one that he owns. A negative count means the usual.</summary>
    public void AddWeapon(int _weapon, int _bullets, int _clips)
    {
        if (CheckWeapon(_weapon) is { } owned)
        {
            owned.bullets = Math.Max(owned.bullets, owned.max_bullets);
            owned.clips += owned.max_clips;
            return;
        }
        var added = script_game.AddWeapon(_weapon, this);
        added.bullets = _bullets < 0 ? added.max_bullets : _bullets;
        if (_clips >= 0) added.clips = _clips;
        added.transform?.SetActive(false);
        weapon.Add(added);
    }

    public ClassWeapon? CheckWeapon(int _index) => PositionOf(_index) is >= 0 and var position ? weapon[position] : null;

    /// <summary>
    /// Takes the weapon at a position of the list in hand or, when <paramref name="_index"/> is above 0, the one with that
    /// number. During a reload this needs <paramref name="_reload"/>.
    /// </summary>
    public void SelectWeapon(int _weapon, bool _reload, int _index)
    {
        if (reload && !_reload) return;
        if (_index > 0 && PositionOf(_index) is >= 0 and var position) _weapon = position;
        if (!weapon.HasIndex(_weapon)) return;

        weapon_old_index = weapon_index;
        weapon_index = _weapon;
        Hold(weapon[_weapon]);
        fire_timer = 0;
        accuracy = current_weapon.accuracy;
        can_fire = true;
        ShootFalse();
        foreach (var owned in weapon) owned.transform?.SetActive(owned == current_weapon);
        audio_source.PlayOneOf(script_game.sound_select_weapon);
    }

    public void NextWeapon() => SelectWeapon(weapon_index + 1 < weapon.Count ? weapon_index + 1 : 0, false, 0);

    public void PreviousWeapon() => SelectWeapon(weapon_index > 0 ? weapon_index - 1 : weapon.Count - 1, false, 0);

    /// <summary>Empties the hands, for swimming or carrying.</summary>
    public void PutAway()
    {
        if (weapon_index > 0) SelectWeapon(0, false, 0);
    }

    /// <summary>Gives the chosen sidearm, or else the team's own, and the chosen rifle.</summary>
    public void AddPistol()
    {
        if (pistol_index == 0) pistol_index = script_game.script_network.Mode.team[script_man.team].weapon[0].value[0];
        Rearm(pistol_index);
        if (rifle_index != 0) Rearm(rifle_index);
        SelectWeapon(weapon.Count - 1, false, 0);
    }

    // A team player is armed so at every round, mostly with what he carries already: it is loaded again, but never piled up.
    void Rearm(int _weapon)
    {
        if (CheckWeapon(_weapon) is not { } owned)
        {
            AddWeapon(_weapon, -1, -1);
            return;
        }
        owned.bullets = Math.Max(owned.bullets, owned.max_bullets);
        owned.clips = Math.Max(owned.clips, script_game.weapon[_weapon].clips);
    }

    // A living man's bones are switched off with his ragdoll, so the holder cannot stay among them.
    void CreateWeaponOb() => weapon_ob.SetParent(Node);

    // A remote copy keeps no list, only the weapon that it shows.
    void SelectWeaponNet(int _weapon)
    {
        if (reload) return;
        current_weapon.transform?.Destroy();
        Hold(script_game.AddWeapon(_weapon, this));
    }

    void Hold(ClassWeapon _weapon)
    {
        current_weapon = _weapon;
        weapon_select = weapon_select_old = _weapon.index;
        animator.SetInt("weapon", _weapon.type);
    }

    int PositionOf(int _index)
    {
        for (int i = 0; i < weapon.Count; i++)
            if (weapon[i].index == _index) return i;
        return -1;
    }
}
