namespace Quayside.Game;

/// <summary>A pooled trigger of the traffic: waits a moment on its spot, and brings something there if nothing is in the way.</summary>
public abstract class sc_traffic_trigger : Behaviour
{
    const float ShortestWait = 0.1f;

    public sc_game script_game = null!;
    public sc_net_work script_network = null!;
    public sc_traffic script_traffic = null!;
    public ClassManTraffic man = null!;
    public float timer, timer_max;

    protected abstract float LongestWait { get; }

    public void Arm(Vector3 _position, Quaternion _rotation)
    {
        Node.SetPose(_position, _rotation);
        (timer, timer_max) = (0, Random.Range(ShortestWait, LongestWait));
        Node.SetActive(true);
    }

    protected abstract void Bring();

    protected abstract void ReturnToPool();

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer <= timer_max) return;
        Retire();
        Bring();
    }

    protected override void OnTriggerStay(Collider _other)
    {
        if (Node.IsActive) Retire();
    }

    void Retire()
    {
        Node.SetActive(false);
        ReturnToPool();
    }
}
