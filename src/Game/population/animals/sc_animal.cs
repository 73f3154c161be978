/*
 * Keeps an animal's health, looks for its prey and deals its bite. FindEnemy schedules itself
 * again and again and picks the enemy; Attack, called from the bite's animation, hurts that enemy
 * if it is still in reach. Damage and crashes lower the health, and Death ends everything once. In
 * a room the owner's pose travels through Stream, and the other copies move towards it in CatchUp.
 */
namespace Quayside.Game;

/// <summary>Left to itself an animal wanders, or stays where it is.</summary>
public enum EnumAnimalDoing { none, idle }

/// <summary>The values of an animal's animator parameter "doing".</summary>
public enum EnumAnimalMotion { move = 0, bite = 1, dead = 10 }

/// <summary>What all animals share: health, prey and the bite. Every player's copy keeps its own health.</summary>
public sealed class sc_animal : Behaviour
{
    /// <summary>
    /// Added at random to see_timer, so that animals do not all search in the same frame: with 10
    /// the wait is 10 to 13 seconds.
    /// </summary>
    const float SearchScatter = 3;
    /// <summary>
    /// Leaving the water is not reported; swim ends when Swim has not been called for this long.
    /// </summary>
    const float SwimLapse = 0.1f;
    const float HarmlessCrashSpeed = 10;
    /// <summary>
    /// Speed 12.7 is cut to 12 and costs 60, more than the default health of 50; at exactly 10
    /// nothing happens.
    /// </summary>
    const int DamagePerCrashSpeed = 5;
    /// <summary>
    /// The share of the gap closed per second of frame time: at 100 frames a second, half of what
    /// is left in each frame.
    /// </summary>
    const float CatchUpRate = 50;

    public sc_game script_game = null!;
    public Node? centr_mass;

    /// <summary>Where it sees from. Without one it notices everybody in range.</summary>
    public Node? head;
    public SoundSource? audio_source;
    public SoundClip[] sound_attack = [], sound_idle = [], sound_death = [];
    public Animator animator = null!;
    public Body rigid_body = null!;
    public NetView? vantor_view;
    public EnumAnimalDoing doing;
    public int health = 50, health_max = 50;
    public int see_range = 50;

    /// <summary>The chance, in percent, that it looks for prey when the time comes.</summary>
    public int angry = 100;
    public int damage = 40;

    /// <summary>How far its bite reaches.</summary>
    public float scale = 3;
    /// <summary>
    /// The shortest wait between two searches, in seconds; it is not counted down.
    /// </summary>
    public float see_timer = 10;

    /// <summary>A sea animal: only swimmers are its prey.</summary>
    public bool water;
    public bool death, swim;
    public sc_man? enemy;
    public Vector3 correctPlayerPos, correctPlayerRot;
    public float swim_timer;

    /// <summary>
    /// Kept so that each new schedule passes the same delegate instead of making another.
    /// </summary>
    Action? find_enemy;

    /// <summary>
    /// Outside a room each animal is one's own; in a room one without a view is not.
    /// </summary>
    public bool IsOwn => !Net.InRoom || vantor_view is { IsMine: true };

    public void Damage(float _damage)
    {
        if (death) return;
        // The fraction is dropped, so damage below 1 does nothing.
        health -= (int)_damage;
        if (health <= 0) Death();
    }

    public void Death()
    {
        // Both Damage and each Update with no health left come here, so the flag keeps the sound
        // and the animation from starting again.
        if (death) return;
        death = true;
        Show(EnumAnimalMotion.dead);
        animator.SetFloat("speed", 0);
        Node.Get<sc_animal_land>()?.Death();
        audio_source?.PlayOneOf(sound_death);
    }

    public void Show(EnumAnimalMotion _motion) => animator.SetInt("doing", (int)_motion);

    /// <summary>The water calls this in every step that the body spends in it.</summary>
    public void Swim() => (swim, swim_timer) = (true, 0);

    public void Attack()
    {
        // The enemy was chosen earlier and may since have vanished, died or moved away, so all is
        // checked again when the bite lands.
        if (death || !Exists(enemy) || enemy.death || Node.DistanceTo(enemy.Node) >= scale) return;
        audio_source?.PlayOneOf(sound_attack);
        enemy.Damage(damage, Vector3.Zero, Vector3.Zero, 0);
    }

    public void FindEnemy()
    {
        if (death) return;
        // Comes before the other ways out, so that a skipped search does not end the chain; only
        // death does.
        ScheduleSearch();
        // With angry at 30, a draw of 30 or more skips the search. An enemy that is still prey is
        // kept, even if another is nearer.
        if (Random.Range(0, 100) >= angry || IsPrey(enemy, see_range)) return;

        enemy = null;
        // The limit shrinks with each find: from 50, a man at 30 lowers it to 30, one at 40 then
        // fails, and one at 20 wins.
        float nearest = see_range;
        foreach (var man in script_game.man)
            if (IsPrey(man, nearest)) (enemy, nearest) = (man, Node.DistanceTo(man.Node));
    }

    /// <summary>
    /// Any copy may call this; the removal itself is left to the owner.
    /// </summary>
    public void DestroyAnimal() => Send(To.Owner, DestroyAnimalRok);

    [Remote(From.Owner)]
    public void DestroyAnimalRok() => Net.Destroy(Node);

    protected override void OnCreate()
    {
        rigid_body = Node.Require<Body>();
        vantor_view = Node.Get<NetView>();
        (correctPlayerPos, correctPlayerRot) = (Node.Position, Node.Angles);
    }

    protected override void FirstFrame()
    {
        script_game ??= sc_game.Find(World);
        if (Exists(centr_mass)) rigid_body.CentreOfMass = centr_mass.LocalPosition;
        ScheduleSearch();
        if (!script_game.multiplayer) vantor_view?.Remove();
    }

    protected override void Update()
    {
        // Catches health that was lowered without Damage.
        if (health <= 0) Death();
        if (!IsOwn) CatchUp();
        else if (swim && Time.IsDue(ref swim_timer, SwimLapse)) swim = false;
    }

    protected override void OnContact(Contact _contact)
    {
        float speed = _contact.RelativeVelocity.Length();
        // On another player's animal only a hit by something with a Body at its root counts, not a
        // crash into anything else.
        if (speed > HarmlessCrashSpeed && (IsOwn || _contact.Other.Node.Root.Get<Body>() is not null))
            Damage((int)speed * DamagePerCrashSpeed);
    }

    /// <summary>
    /// Position goes before angles, and this order must be the same for sending and receiving. The
    /// targets change only when Carry returns true.
    /// </summary>
    [Streamed]
    void Stream(NetStream _stream)
    {
        if (_stream.Carry(Node.Position, out var position)) correctPlayerPos = position;
        if (_stream.Carry(Node.Angles, out var angles)) correctPlayerRot = angles;
    }

    void CatchUp()
    {
        float share = Time.Delta * CatchUpRate;
        Node.SetPose(
            Maths.Lerp(Node.Position, correctPlayerPos, share),
                Maths.Lerp(Node.Rotation, Quaternion.FromAngles(correctPlayerRot), share));
    }

    void ScheduleSearch() => Schedule(find_enemy ??= FindEnemy, Random.Range(see_timer, see_timer + SearchScatter));

    /// <summary>
    /// The null test must stay first, as the others use _man. The line of sight is tested last,
    /// only for a man who passes the rest.
    /// </summary>
    bool IsPrey(sc_man? _man, float _within) =>
        Exists(_man) && !_man.death && (!water || _man.water_params.swim) && Node.DistanceTo(_man.Node) < _within
        && (head is null || sc_brain.IsInSight(head, _man, _man.spine));
}
