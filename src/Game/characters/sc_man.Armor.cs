using System.Diagnostics.CodeAnalysis;

namespace Quayside.Game;

// Armour and helmet. Their models hand their own bones over to the man's, so that they move with him.
public sealed partial class sc_man
{
    const int NewDurability = 100;

    readonly List<Node> armor_pieces = [], helmet_pieces = [];

    /// <summary>Puts on, changes or (with 0) takes off the armour; <paramref name="_full"/> makes it as new.</summary>
    public void AddArmor(int _armor, bool _full)
    {
        if (_full) health_armor = NewDurability;
        if (_armor == current_armor) return;
        armor = current_armor = _armor;
        if (_armor == 0) health_armor = 0;

        var kind = script_game.armor[_armor];
        if (!Wear(ref armor_transform, armor_pieces, no_clothes ? null : kind.armor, armor_scale * kind.scale)) return;

        // From the end of the chain, which each move takes apart.
        var offset = armor_pos + kind.pos;
        Attach(armor_transform.Find("spine_0/spine_1/spine_2"), spine, offset, armor_pieces);
        Attach(armor_transform.Find("spine_0/spine_1"), take_bone[(int)EnumObjectBone.spine1], offset, armor_pieces);
        Attach(armor_transform.Find("spine_0"), take_bone[(int)EnumObjectBone.spine], offset, armor_pieces);
    }

    /// <summary>Puts on, changes or (with 0) takes off the helmet; <paramref name="_full"/> makes it as new.</summary>
    public void AddHelmet(int _helmet, bool _full)
    {
        if (_full) health_helmet = NewDurability;
        if (_helmet == current_helmet) return;
        helmet = current_helmet = _helmet;
        if (_helmet == 0) health_helmet = 0;

        var kind = script_game.helmet[_helmet];
        if (Wear(ref helmet_transform, helmet_pieces, no_helmet ? null : kind.armor, helmet_scale * kind.scale))
            Attach(helmet_transform.Find("bone"), head, helmet_pos + kind.pos, helmet_pieces);
    }

    static void Attach(Node? _piece, Node _bone, Vector3 _offset, List<Node> _pieces)
    {
        if (_piece is null) return;
        _piece.SetParent(_bone);
        _piece.SetLocalPose(_offset, Quaternion.Identity);
        _pieces.Add(_piece);
    }

    /// <summary>Replaces a worn model, and tells whether there is a new one whose bones must be attached.</summary>
    bool Wear([NotNullWhen(true)] ref Node? _model, List<Node> _pieces, Template? _template, float _scale)
    {
        if (_model?.Template == _template) return false;
        _model?.Destroy();
        foreach (var piece in _pieces) piece.Destroy();
        _pieces.Clear();

        _model = _template is null ? null : World.Spawn(_template, mesh);
        if (_model is null) return false;
        _model.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        _model.LocalScale = new(_scale);
        return true;
    }

    void WearProtection(string _zone, int _damage)
    {
        if ((armor <= 0 && helmet <= 0) || _zone == HitZone.Legs) return;
        if (_zone == HitZone.Head)
        {
            health_helmet = Reduced(health_helmet, _damage);
            if (health_helmet <= 0) AddHelmet(0, false);
        }
        else
        {
            health_armor = Reduced(health_armor, _damage);
            if (health_armor <= 0) AddArmor(0, false);
        }
    }
}
