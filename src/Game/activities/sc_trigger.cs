namespace Quayside.Game;

/// <summary>Remembers what last stood in its trigger volume.</summary>
public sealed class sc_trigger : Behaviour
{
    /// <summary>A collider that is switched off or destroyed inside never reports that it has left.</summary>
    const float ForgetAfter = 1;

    public Node? hit_object;
    public float hit_timer;

    protected override void Update()
    {
        if (hit_object is not null && Time.IsDue(ref hit_timer, ForgetAfter)) hit_object = null;
    }

    protected override void OnTriggerStay(Collider _other)
    {
        hit_object = _other.Node;
        hit_timer = 0;
    }

    protected override void OnTriggerExit(Collider _other) => hit_object = null;
}
