namespace Quayside.Game;

/// <summary>How a wheel sounds and raises dust on one kind of ground.</summary>
public sealed partial class HitGround
{
    public string tag = "street";
    /// <summary>Loose ground, which raises dust whenever a wheel rolls fast and not only when it slides.</summary>
    public bool grounded;
    public SoundClip? brakeSound;
    public SoundClip? groundSound;
    public Color brakeColor;
}
