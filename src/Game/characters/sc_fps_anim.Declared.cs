/*
 * Declares the handlers for clip events, each with an empty body.
 */
namespace Quayside.Game;

public sealed partial class sc_fps_anim
{
    public void ClipIn() { }
    public void ClipOut() { }
    public void ClipForce() { }
    public void BoltIn() { }
    public void BoltOut() { }
    public void AnimDefault() { }
}
