namespace Quayside.Engine;

public enum LightKind { Point, Sun }

/// <summary>A lamp, or the sun, which shines along its object's forward axis.</summary>
public sealed class Light : Component
{
    /// <summary>The sun's intensity on a clear day.</summary>
    public const float FullDay = 2;

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How far a lamp reaches, in metres.</summary>
    public float Range { get; set; } = 10;

    /// <summary>Only the sun casts shadows.</summary>
    public bool Shadows { get; set; }

    protected override void OnEnable() => World.Graphics.Add(this);

    protected override void OnDisable() => World.Graphics.Remove(this);
}
