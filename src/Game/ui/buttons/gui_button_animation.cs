namespace Quayside.Game;

public enum EnumBA { up, down, left, right }

/// <summary>Slides a group of widgets into view and out again, each from further away than the one before.</summary>
public sealed class gui_button_animation : Behaviour
{
    const float LeavingSlowness = 3;

    public EnumBA type;
    public float start_position = 1;
    public float speed = 10;
    public float step = 0.5f;

    /// <summary>All go as far as the first, so that a panel keeps its shape.</summary>
    public bool together;
    public SoundSource? audio_source;
    public Node[] button = [];
    public Vector3[] button_position = [], button_start_position = [], button_end_position = [];
    public float temp_speed;

    Vector3 Direction => type switch
    {
        EnumBA.up => -Vector3.UnitY,
        EnumBA.down => Vector3.UnitY,
        EnumBA.left => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    public void Animate(bool _start)
    {
        button_position = _start ? button_start_position : button_end_position;
        temp_speed = _start ? speed : speed / LeavingSlowness;
        audio_source?.Play();
    }

    protected override void OnCreate()
    {
        button_start_position = Array.ConvertAll(button, node => node.Position);
        for (var i = 0; i < button.Length; i++) button[i].Position += Direction * start_position * step * (together ? 1 : i + 1);
        button_end_position = Array.ConvertAll(button, node => node.Position);
    }

    protected override void FirstFrame() => Animate(true);

    protected override void Update()
    {
        for (var i = 0; i < button.Length; i++)
            button[i].Position = Maths.Lerp(button[i].Position, button_position[i], temp_speed * Time.Delta);
    }
}
