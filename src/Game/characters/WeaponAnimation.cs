/*
 * Plays at most one clip per step, because the key tests form a chain in which reload wins over
 * fire and fire over draw. A clip left unassigned is logged once in FirstFrame and afterwards
 * ignored by Play, so the remaining keys still work.
 */
namespace Quayside.Game;

/// <summary>A developer's tool that plays a weapon model's clips at the press of a key.</summary>
public sealed class WeaponAnimation : Behaviour
{
    public Animator anim = null!;
    public Motion? fire, reload, draw;
    public Key reloadKey = Key.R, fireKey = Key.MouseLeft, drawKey = Key.D;

    protected override void FirstFrame()
    {
        if (fire is null) Log.Error("Please assign a fire aimation in the inspector!");
        if (reload is null) Log.Error("Please assign a reload animation in the inspector!");
        if (draw is null) Log.Error("Please assign a draw animation in the inspector!");
    }

    protected override void Update()
    {
        if (Input.Pressed(reloadKey)) Play(reload);
        else if (Input.Pressed(fireKey)) Play(fire);
        else if (Input.Pressed(drawKey)) Play(draw);
    }

    void Play(Motion? _clip)
    {
        if (_clip is not null) anim.Play(_clip.Name);
    }
}
