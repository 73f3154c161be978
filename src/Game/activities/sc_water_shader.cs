/*
 * Slides the texture and bump offsets of two renderers by equal and opposite amounts, which
 * FirstFrame starts at random and Update advances through Scroll, with speed shared by both
 * surfaces.
 */
namespace Quayside.Game;

/// <summary>Moves two water surfaces, each with its picture and its ripples sliding against each other.</summary>
public sealed class sc_water_shader : Behaviour
{
    const float SpeedFactor = 0.7f;

    public Vector2 direction_bump_1, direction_bump_2;
    public float speed;
    public MeshRenderer mat_bumped_1 = null!, mat_bumped_2 = null!;

    Vector2 bump_direction_1, bump_direction_2;

    protected override void FirstFrame()
    {
        bump_direction_1 = new(Random.Range(-10f, 10f), Random.Range(-10f, 10f));
        bump_direction_2 = new(Random.Range(-10f, 10f), Random.Range(-10f, 10f));
    }

    protected override void Update()
    {
        Scroll(mat_bumped_1, ref bump_direction_1, direction_bump_1);
        Scroll(mat_bumped_2, ref bump_direction_2, direction_bump_2);
    }

    void Scroll(MeshRenderer _surface, ref Vector2 _offset, Vector2 _direction)
    {
        // The offset accumulates from step to step: with direction (1, 0), speed 2 and a step of
        // 0.5 s it grows by 0.7 in x.
        _offset += _direction * Time.Delta * speed * SpeedFactor;
        _surface.TextureOffset = -_offset;
        _surface.BumpOffset = _offset;
    }
}
