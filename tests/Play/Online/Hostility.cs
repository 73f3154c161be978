namespace Quayside.Tests;

/// <summary>
/// What a modified game sends against another player: the game's own calls on its copies of his man, car and things, and
/// every remote method of them with numbers that name other players' objects, lie outside every table or are far too large.
/// The rig's hostile peer and the hostile tool both use it.
/// </summary>
static class Hostility
{
    /// <summary>The game's own calls, by the name of what they would do to the victim.</summary>
    public static IEnumerable<(string Attack, Action Call)> OwnCalls(
        TestLevel hostile, sc_man man, sc_vehicle? car, sc_object_network? box)
    {
        int own = hostile.Man.vantor_view!.Id;
        yield return ("hit", () => man.Damage(1000, Vector3.One, man.Node.Position, 0));
        yield return ("health", () => man.SetHealth(1));
        yield return ("health", () => man.SetHealth(100_000));
        yield return ("kill", () => man.DestroyMan());
        if (car is not null)
        {
            yield return ("taxi", () => man.SetTaxi(car.vantor_view!.Id));
            yield return ("car", () => car.Damage(int.MaxValue, man));
            yield return ("car", () => car.DestroyVehicle());
            yield return ("car", () => car.DestroyTrafficVehicle());
            yield return ("car", () => car.ReSpawn());
            yield return ("seat", () => car.SetViewID(own, 0));
            yield return ("seat", () => car.SetViewID(own, 1));
            yield return ("paint", () => car.SetColor(7, false));
            yield return ("cargo", () => car.TakeObject(2));
            yield return ("cargo", () => car.DropObject(0));
            yield return ("radio", () => car.SetRadio(2));
        }
        if (box is not null) yield return ("things", () => box.Dellete());
    }

    /// <summary>Every remote method of the targets, each argument in turn replaced by a hostile value.</summary>
    public static IEnumerable<Action> EveryRemote(TestLevel hostile, sc_man man, NetPlayer victim, NetView[] targets)
    {
        int own = hostile.Man.vantor_view!.Id;
        List<int> numbers =
            [man.vantor_view!.Id, .. targets.Select(view => view.Id), own, 0, 1, -1, 100_000, int.MaxValue, int.MinValue];
        object?[] samples = [true, 1, 1f, "x", man.Node.Position, Quaternion.Identity, victim];
        foreach (var view in targets)
        {
            foreach (var remote in view.Node.Components.ToArray().OfType<Behaviour>().SelectMany(TestRoom.RemotesOf))
            {
                var parameters = remote.Method.GetParameters();
                object?[] tame = [.. parameters.Select(parameter => parameter.ParameterType.IsEnum
                    ? 0
                    : Array.Find(samples, sample => sample?.GetType() == parameter.ParameterType))];
                for (int i = 0; i < Math.Max(1, tame.Length); i++)
                {
                    IEnumerable<object?> wild = i >= tame.Length ? [null] : tame[i] switch
                    {
                        int => numbers.Distinct().Cast<object?>(),
                        float => [-1e9f, 1e9f],
                        Vector3 => [man.Node.Position, new Vector3(1e9f)],
                        _ => [tame[i]],
                    };
                    foreach (object? value in wild)
                    {
                        object?[] arguments = i >= tame.Length ? tame : [.. tame[..i], value, .. tame[(i + 1)..]];
                        yield return () => TestRoom.ForgeCall(hostile, view, remote, arguments);
                    }
                }
            }
        }
    }
}
