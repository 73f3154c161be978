/*
 * Turns a paint code into a colour or texture on the painted parts. SetColor filters the code,
 * waits if asked and settles a random one before sending, so that all receivers get the same
 * number; SetColorRok checks sender and range, then paints.
 */
namespace Quayside.Game;

public sealed partial class sc_vehicle
{
    public const int RandomPaint = -1;

    /// <summary>Paint codes from here up are textures; those below are plain colours.</summary>
    public const int FirstTexturePaint = 100;

    const float DeferredPaintDelay = 0.1f;

    /// <param name="_invoke">Paint a moment later, when a vehicle that has just been made is known to the other players.</param>
    public void SetColor(int _color, bool _invoke)
    {
        // RandomPaint is below 100 too, so it is dropped here with the plain colours.
        if (_color < FirstTexturePaint && !set_color) return;
        if (_invoke)
        {
            // One field holds the waiting code, so a second deferred call before the first runs
            // replaces it.
            invoke_color = _color;
            Schedule(InvokeSetColor, DeferredPaintDelay);
            return;
        }
        Send(To.AllBuffered, SetColorRok, _color == RandomPaint ? Random.Range(0, script_game.vehicle_color.Length) : _color);
    }

    [Remote(From.Anyone)]
    public void SetColorRok(int _color)
    {
        if (!IsFromCrew() && Net.Refuse("paint for a vehicle that he is not in")) return;
        if (_color >= FirstTexturePaint)
        {
            // Code 103 gives index 3; an index past the table paints nothing.
            int texture = _color - FirstTexturePaint;
            if (texture < script_game.vehicle_tex_color.Length) Paint(Color.White, script_game.vehicle_tex_color[texture]);
        }
        else if (set_color && script_game.vehicle_color.HasIndex(_color))
        {
            color = script_game.vehicle_color[_color];
            Paint(color, null);
        }
    }

    public void SaveColor(int _color)
    {
        if (IsOwned) save_car?.color = _color;
    }

    void InvokeSetColor() => SetColor(invoke_color, false);

    void Paint(Color _tint, Texture? _texture)
    {
        if (death) return;
        foreach (var part in detail_color) (part.Color, part.Texture) = (_tint, _texture);
    }
}
