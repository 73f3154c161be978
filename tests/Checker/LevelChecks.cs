/*
 * Two checks of data that the rules use without testing it. The first walks by reflection from the
 * scene's components into the records they hold, and reports empty references declared as not
 * nullable. The second compares the tables' lengths with the least number of rows each needs.
 * SceneChecker creates a new instance for each run, so the first starts with an empty set of
 * visited objects.
 */
using System.Collections;
using System.Reflection;

namespace Quayside.Tests;

/// <summary>
/// A public field of the game's rules that is not marked as optional must be set, in the scene and in its records.
/// </summary>
sealed class ReferencesAreSet : ISceneCheck
{
    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compared by reference, so cycles end and a shared object is examined once, while two equal
    /// but separate records are both examined.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Faults are grouped by field, so five empty entries of one field make a single line: the
    /// first path, "and 4 more like it".
    /// </summary>
    public IEnumerable<string> Faults(TestLevel city) =>
        city.World.Roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components.ToArray()).Where(IsOfTheRules)
            .SelectMany(component => Empty(component, $"{component.Node.Path} ({component.GetType().Name})"))
            .GroupBy(fault => fault.Field, (_, alike) =>
                $"{alike.First().Path} is empty{(alike.Count() > 1 ? $", and {alike.Count() - 1} more like it" : "")}.");

    static bool IsOfTheRules(object value) => value.GetType().Assembly == typeof(sc_game).Assembly;

    IEnumerable<(FieldInfo Field, string Path)> Empty(object owner, string path)
    {
        if (!seen.Add(owner)) yield break;
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.FieldType.IsValueType))
        {
            var (value, declared) = (field.GetValue(owner), nullability.Create(field));
            // An array declares the nullability of its entries as its element type, a List as its
            // first type argument.
            var element = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
            // The entries stand in for a list, so an empty one passes. A list that is null fails
            // the type test and is judged as a plain field.
            IEnumerable<(object? Value, NullabilityInfo? Declared, string Name)> entries = value is IList list
                ? list.Cast<object?>().Select((item, i) => (item, element, $"{path}.{field.Name}[{i}]"))
                : [(value, declared, $"{path}.{field.Name}")];
            foreach (var entry in entries)
            {
                if (entry.Value is null && entry.Declared?.ReadState == NullabilityState.NotNull) yield return (field, entry.Name);
                // Components are left out because the walk over the roots gets to those in the
                // scene by itself. Only objects of the rules' own assembly are entered.
                if (entry.Value is not (null or Component or ValueType) && IsOfTheRules(entry.Value))
                    foreach (var fault in Empty(entry.Value, entry.Name)) yield return fault;
            }
        }
    }
}

/// <summary>The rules reach into these tables with fixed numbers.</summary>
sealed class FixedIndicesExist : ISceneCheck
{
    public IEnumerable<string> Faults(TestLevel city)
    {
        var (game, session) = (city.Game, city.Session);
        (string Name, ICollection Table, int Rows)[] tables =
        [
            ("house", session.script_houses.house, 137), ("man_res", session.man_res, 18), ("vehicle_res", session.vehicle_res, 66),
            ("window", city.Windows.window, 27), ("bullet_decal", game.bullet_decal, 9), ("sound_step", game.sound_step, 6),
            ("armor", game.armor, 7), ("helmet", game.helmet, 8), ("take_object", game.take_object, 2), ("band", game.band, 6),
            ("explosion", game.explosion, 1), ("weapon", game.weapon, 2),
        ];
        // Rows is a minimum: a longer table passes.
        return tables.Where(table => table.Table.Count < table.Rows)
            .Select(table => $"{table.Name} has {table.Table.Count} rows and needs {table.Rows}.");
    }
}
