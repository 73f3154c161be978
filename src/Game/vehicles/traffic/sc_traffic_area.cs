namespace Quayside.Game;

/// <summary>One kind of inhabitant in an area's mix, and its weight.</summary>
public sealed class ClassAreaMan
{
    public int man;
    public int procent;
}

/// <summary>A rectangle of the city with its own density of traffic, speed limit and mix of inhabitants.</summary>
public sealed class sc_traffic_area : Behaviour
{
    /// <summary>Full sizes, along x and z.</summary>
    public int width = 100, height = 100;
    public int speed_limit = 20;

    /// <summary>The percentage of its points that each pass tries.</summary>
    public int procent = 50;
    public ClassAreaMan[] man_type = [];

    /// <summary>The lane points and pavement points inside it.</summary>
    public List<int> point = [], point_man = [];

    /// <summary>A bag of kinds, each as often as its weight says.</summary>
    public List<int> procent_man = [];

    public bool Contains(Vector3 _position) => Functions.HitArea(_position, Node.Position, width / 2, height / 2);

    public void AddProcent()
    {
        foreach (var kind in man_type) procent_man.AddRange(Enumerable.Repeat(kind.man, kind.procent));
    }

    protected override void OnCreate() => AddProcent();
}
