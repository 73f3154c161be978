namespace Quayside.Game;

/// <summary>
/// A spot where a gang's takings pile up. It shows, earns and pays only while the player belongs to that gang, and every
/// player has a pile of his own.
/// </summary>
public sealed class sc_buisnese_money : Behaviour
{
    const float IncomeInterval = 300, IncomeScatter = 10;
    const float LeastHeadStart = 120, MostHeadStart = 180;
    const float LeastShare = 0.7f;
    const float CollectDistance = 2;
    const float TurnRate = 100;

    public sc_net_work script_network = null!;

    /// <summary>Whoever holds this point owns the business; without one, <see cref="team"/> does.</summary>
    public sc_controll_point? script_controll_point;
    public int team;
    public int money;
    public int profit = 1000;
    public Node icon_money = null!;
    public MeshRenderer icon_money_mesh = null!;
    public Text3D text_money = null!;
    public float timer_money, timer_find_player, timer_find_player_max;

    public void UpdateMoney()
    {
        int owner = script_controll_point?.current_team ?? team;
        Enabled = owner != 0 && owner == script_network.PlayerBand;
        icon_money.SetActive(Enabled);
        icon_money_mesh.Color = money > 0 ? Color.Green : Color.Red;
        text_money.Text = money > 0 ? money.ToString() : "";
    }

    public void AddMoney()
    {
        money += Random.Range((int)(LeastShare * profit), profit);
        UpdateMoney();
    }

    // The farther away he is, the later it is worth looking again.
    public void FindPlayer()
    {
        var man = script_network.script_man;
        timer_find_player_max = 1;
        if (!Exists(man)) return;
        float distance = man.Node.DistanceTo(icon_money);
        timer_find_player_max = MathF.Sqrt(distance / 2);
        if (distance >= CollectDistance || money <= 0 || man.death || Exists(man.script_vehicle)) return;
        script_network.AddMoney(money);
        money = 0;
        UpdateMoney();
    }

    protected override void FirstFrame() => timer_money = Random.Range(LeastHeadStart, MostHeadStart);

    protected override void Update()
    {
        icon_money.Turn(0, TurnRate * Time.Delta, 0);
        if (Time.IsDue(ref timer_money, IncomeInterval))
        {
            timer_money = Random.Range(0, IncomeScatter);
            AddMoney();
        }
        if (Time.IsDue(ref timer_find_player, timer_find_player_max)) FindPlayer();
    }
}
