/*
 * Finds the methods of a behaviour class that carry the remote or streamed mark, and turns the
 * arguments of remote calls into bytes and back. NetMethods.Of scans a class on first use and
 * keeps the result by type. A caller finds a RemoteMethod by name and packs the arguments with it;
 * a receiver finds it by id and unpacks them. Each argument travels as a tag and a value, so
 * Unpack can check the data against the method's own parameters before anything is invoked.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Quayside.Rooms;

namespace Quayside.Engine;

/// <summary>A method marked as remote, and how its arguments travel.</summary>
sealed class RemoteMethod
{
    readonly (Type Type, bool MayBeNull)[] parameters;

    public RemoteMethod(MethodInfo method, From callers)
    {
        Method = method;
        Callers = callers;
        // Needs Method to be set already, because ToString reads it.
        Id = Hash(ToString());
        var nullability = new NullabilityInfoContext();
        // Only a parameter known to be non-null refuses null; one compiled without nullable
        // annotations accepts it.
        parameters = [.. method.GetParameters()
            .Select(parameter => (parameter.ParameterType, nullability.Create(parameter).WriteState != NullabilityState.NotNull))];
    }

    public MethodInfo Method { get; }

    public From Callers { get; }

    /// <summary>Made from the class and method names, so that it does not depend on what else is marked.</summary>
    public int Id { get; }

    /// <summary>
    /// The flags are alternatives: Owner | Master admits a caller who is either.
    /// </summary>
    public bool Admits(Standing standing) =>
        Callers.HasFlag(From.Anyone)
        || (Callers.HasFlag(From.Owner) && standing.HasFlag(Standing.Owner))
        || (Callers.HasFlag(From.Master) && standing.HasFlag(Standing.Master));

    public static byte[] Pack(WireWriter wire, ReadOnlySpan<object?> arguments)
    {
        wire.Clear();
        foreach (object? argument in arguments) Pack(wire, argument);
        // Copied out, since the writer is cleared for the next call.
        return wire.Written.ToArray();
    }

    /// <summary>Null unless the data is exactly this method's arguments, all of them usable.</summary>
    public object?[]? Unpack(byte[] data, NetClient net)
    {
        var wire = new WireReader(data);
        object?[] arguments = new object?[parameters.Length];
        for (int i = 0; i < arguments.Length; i++)
        {
            var (type, mayBeNull) = parameters[i];
            var tag = wire.Tag();
            if (tag == ValueTag.Nothing && mayBeNull && !type.IsValueType) continue;

            object? value = Unpack(ref wire, tag, net);
            // Enums travel as plain numbers. One that the enumeration does not name stays an int,
            // so the type check below refuses it.
            if (type.IsEnum && value is int number && Enum.IsDefined(type, number)) value = Enum.ToObject(type, number);
            // Also refuses a null from an unusable value or an unknown player, even where the
            // parameter may be null: only the Nothing tag stands for null.
            if (value?.GetType() != type) return null;
            arguments[i] = value;
        }
        // Bytes left over mean that the sender had other parameters in mind.
        return wire.Failed || !wire.AtEnd ? null : arguments;
    }

    public override string ToString() => $"{Method.DeclaringType!.Name}.{Method.Name}";

    /// <summary>
    /// The ValueType case must stay below the supported structs, or it would catch them too. Null
    /// matches no type pattern and ends in the last case.
    /// </summary>
    static WireWriter Pack(WireWriter wire, object? argument) => argument switch
    {
        bool value => wire.Tag(ValueTag.Bool).Bool(value),
        int or Enum => wire.Tag(ValueTag.Int).Int(Convert.ToInt32(argument)),
        float value => wire.Tag(ValueTag.Float).Float(value),
        string value => wire.Tag(ValueTag.Text).Text(value, NetValues.TextBytes),
        Vector3 value => wire.Tag(ValueTag.Vector).Vector(value),
        Quaternion value => wire.Tag(ValueTag.Rotation).Rotation(value),
        NetPlayer value => wire.Tag(ValueTag.Player).Count(value.Actor),
        ValueType => throw new ArgumentException($"A {argument.GetType().Name} cannot be sent in a remote call."),
        _ => wire.Tag(ValueTag.Nothing),
    };

    /// <summary>
    /// The reader is passed by reference so that the next argument starts where this one ended.
    /// </summary>
    static object? Unpack(ref WireReader wire, ValueTag tag, NetClient net) => tag switch
    {
        ValueTag.Bool => wire.Bool(),
        ValueTag.Int => wire.Int(),
        ValueTag.Text => wire.Text(NetValues.TextBytes),
        ValueTag.Player => net.FindPlayer(wire.Count()),
        ValueTag.Float when wire.Float() is var value && NetValues.IsSound(value) => value,
        ValueTag.Vector when wire.Vector() is var value && NetValues.IsSound(value) => value,
        ValueTag.Rotation when wire.Rotation() is var value && NetValues.IsSound(value) => Quaternion.Normalize(value),
        _ => null,
    };

    // FNV-1a: the framework's string hash differs from process to process.
    static int Hash(string name) => (int)name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);
}

/// <summary>The remote and streamed methods of one class of behaviour.</summary>
sealed class NetMethods
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, NetMethods> ByType = new();

    readonly Dictionary<int, RemoteMethod> byId = [];
    readonly Dictionary<string, RemoteMethod> byName = [];

    NetMethods(Type type)
    {
        // Goes from the class up to Behaviour, one level at a time, because reflection on a
        // derived class leaves out the private methods of its bases.
        for (; type != typeof(Behaviour); type = type.BaseType!)
        {
            foreach (var method in type.GetMethods(Declared))
            {
                // The first one found stays, so the most derived class wins.
                if (method.IsDefined(typeof(StreamedAttribute))) Stream ??= MethodInvoker.Create(method);
                if (method.GetCustomAttribute<RemoteAttribute>() is not { } mark) continue;
                var remote = new RemoteMethod(method, mark.Callers);
                // Throws for two marked overloads in one class, as their ids are made from the
                // same name.
                byId.Add(remote.Id, remote);
                // A base method of the same name can still be found by id.
                byName.TryAdd(method.Name, remote);
            }
        }
    }

    public MethodInvoker? Stream { get; }

    public IReadOnlyCollection<RemoteMethod> Remotes => byId.Values;

    public static NetMethods Of(Type type) => ByType.GetOrAdd(type, static type => new(type));

    public RemoteMethod? Find(int id) => byId.GetValueOrDefault(id);

    public RemoteMethod? Find(string name) => byName.GetValueOrDefault(name);
}
