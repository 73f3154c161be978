namespace Quayside.Game;

public static class Extensions
{
    /// <summary>Whether a number, typically one received from another player, names an entry of a table.</summary>
    public static bool HasIndex<T>(this IReadOnlyList<T> _table, int _index) => _index >= 0 && _index < _table.Count;

    /// <summary>Plays a random one of some clips in place of what was playing; false if there are none.</summary>
    public static bool PlayOneOf(this SoundSource _source, SoundClip[] _clips, float? _volume = null)
    {
        if (_clips.Length == 0) return false;
        _source.Volume = _volume ?? _source.Volume;
        _source.Play(_source.World.Random.Pick(_clips));
        return true;
    }

    /// <summary>The first collider along a ray that is no part of <paramref name="_through"/>, if that is given.</summary>
    public static bool CastPast(this PhysicsWorld _physics, Node? _through, Vector3 _origin, Vector3 _direction, float _distance,
        out RayHit _hit)
    {
        const float Step = 0.05f;
        _direction = _direction.Normalized;
        while (_physics.Cast(_origin, _direction, _distance, out _hit))
        {
            if (_through is null || _hit.Root != _through) return true;
            (_origin, _distance) = (_hit.Point + _direction * Step, _distance - _hit.Distance - Step);
        }
        return false;
    }
}
