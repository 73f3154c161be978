namespace Quayside.Game;

/// <summary>The model of a carried object. It follows a bone of its man, or the first-person hand.</summary>
public sealed partial class sc_take_object : Behaviour
{
    public Node? bone;
    public Node? fps_bone;
    public Node fps_object = null!;
    public Node tps_object = null!;

    protected override void LateUpdate()
    {
        bool first_person = Exists(fps_bone);
        var hand = first_person ? fps_bone : bone;
        if (!Exists(hand)) return;
        Node.SetPose(hand.Position, hand.Rotation);
        fps_object.SetActive(first_person);
        tps_object.SetActive(!first_person);
    }
}
