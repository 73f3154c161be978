namespace Quayside.Game;

/// <summary>A guard: holds a post, moves on to another now and then, and does not chase anybody far from it.</summary>
public sealed class sc_security : Behaviour
{
    const float ChaseRange = 50;
    const float SoonestLook = 3, LatestLook = 5;
    const int ShortestWatch = 20, LongestWatch = 29;
    const float AtPostDistance = 1;
    const float TurnFromAngle = 10, TurnedAngle = 5;

    public sc_man script_man = null!;
    public sc_bot_new? script_bot;

    /// <summary>The man that he last fought.</summary>
    public sc_man? enemy;
    public Node[] target_point = [];

    /// <summary>He leaves his post to chase.</summary>
    public bool go_to_enemy = true;

    // His present post.
    public Vector3 start_position;
    public Vector3 start_rotation;

    /// <summary>He stands at the post and has yet to face its way.</summary>
    public bool start_pos;

    /// <summary>Between two looks at where he is.</summary>
    public float move_timer, move_timer_max = LatestLook;

    /// <summary>Between two changes of post.</summary>
    public float move_timer2, move_timer_max2 = ShortestWatch;

    float HeadingError => Functions.AngleSingle180Abs(Node.Angles.Y - start_rotation.Y);

    protected override void FirstFrame()
    {
        script_man = Node.Require<sc_man>();
        script_man.work = EnumManWork.police;
        script_bot = Node.Get<sc_bot_new>();
        script_bot?.enemy_band = true;
        TakePost(Node);
    }

    protected override void Update()
    {
        if (!Exists(script_bot)) return;
        bool fighting = Exists(script_bot.enemy);

        if (Time.IsDue(ref move_timer, move_timer_max))
        {
            move_timer_max = Random.Range(SoonestLook, LatestLook);
            if (!fighting) Move(script_bot);
        }
        ChangePostNowAndThen();
        if (!fighting && start_pos) FacePost();
        if (fighting && go_to_enemy) enemy = script_bot.enemy;
    }

    void Move(sc_bot_new _brain)
    {
        float from_post = Node.DistanceTo(start_position);
        if (Exists(enemy))
        {
            script_man.speed = script_man.speed_run;
            if (from_post < ChaseRange) _brain.GoToTarget(enemy.Node.Position, 0, true, false);
            else enemy = null;
        }
        else if (from_post > AtPostDistance)
        {
            _brain.GoToTarget(start_position, 0, true, false);
        }
        else if (HeadingError > TurnFromAngle)
        {
            start_pos = true;
        }
    }

    void ChangePostNowAndThen()
    {
        if (!Time.IsDue(ref move_timer2, move_timer_max2)) return;
        move_timer_max2 = Random.Range(ShortestWatch, LongestWatch + 1);
        if (target_point.Length == 0) return;
        TakePost(Random.Pick(target_point));
        script_man.speed = script_man.speed_walk;
    }

    void TakePost(Node _post) => (start_position, start_rotation) = (_post.Position, _post.Angles);

    void FacePost()
    {
        start_pos = HeadingError >= TurnedAngle;
        script_man.SetRotationY(start_rotation.Y, 1);
    }
}
