namespace Quayside.Game;

// The one object that he can carry.
public sealed partial class sc_man
{
    /// <summary>The kind of object in his hands; the table's empty row when he carries nothing.</summary>
    public ClassTakeObject CarriedKind => script_game.take_object[current_object];

    /// <summary>Makes the carried model match <see cref="take_object"/>.</summary>
    public void TakeObject()
    {
        current_object = take_object;
        take_object_script?.Node.Destroy();
        take_object_script = null;
        var kind = CarriedKind;
        if (current_object == 0 || kind.obj is null) return;

        take_object_script = World.Spawn(kind.obj, Node).Require<sc_take_object>();
        take_object_script.bone = take_bone[(int)kind.bone];
        if (kind.sound_take is not null) Audio.PlayAt(kind.sound_take, Node.Position);
        if (fps) script_game.script_camera.ActivateObject(true);
    }

    /// <summary>Empties his hands; with <paramref name="_drop"/> the object stays in the world, in front of him.</summary>
    public void DropObject(bool _drop)
    {
        if (current_object <= 0) return;
        take_object_script?.Node.Destroy();
        take_object_script = null;
        if (CarriedKind.sound_drop is { } sound) Audio.PlayAt(sound, Node.Position);
        if (_drop) object_temp = Session.CreateObject(current_object, Node.Position + Node.Forward, Node.Angles, false);
        animator.SetInt("object", 0);
        take_object = current_object = 0;
        speed = speed_run;
    }

    void ApplyCarryingRules()
    {
        if (current_object <= 0) return;
        var kind = CarriedKind;
        if (kind.anim > 0 || kind.bone == EnumObjectBone.hand_r) script_weapon.PutAway();
        if (kind.anim > 0 && kind.walk) speed = speed_walk;
    }
}
