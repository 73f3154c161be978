namespace Quayside.Game;

public static class PoseStream
{
    /// <summary>Carries an object's position and angles. A copy jumps to them at once.</summary>
    public static void SyncPose(this NetStream _stream, Node _node)
    {
        if (_stream.Carry(_node.Position, out var position)) _node.Position = position;
        if (_stream.Carry(_node.Angles, out var angles)) _node.Angles = angles;
    }
}
