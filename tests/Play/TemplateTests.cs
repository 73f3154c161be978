/*
 * Finds the game's templates and behaviour types by searching, so a new one is covered without
 * being listed here. One test spawns each template of the city and checks that it leaves no man or
 * vehicle behind; the other collects the behaviours met in scenes, templates and a played level,
 * and names the types met nowhere. Both rely on TemplatesOf, which follows references outwards
 * from a world's behaviours. It reads public instance fields only, so a template held just in a
 * private one goes unseen unless the world knows it by name.
 */
using System.Collections;
using System.Reflection;

namespace Quayside.Tests;

public class TemplateTests
{
    const BindingFlags Fields = BindingFlags.Public | BindingFlags.Instance;

    [Fact]
    public void Every_template_of_the_city_can_be_spawned_run_and_removed_without_a_trace()
    {
        using var game = TestLevel.Playing(new() { City = true });
        game.Game.script_traffic.create = false;
        var templates = TemplatesOf(game.World);
        // Tests the search itself: if it missed the weapons' prefabs, the loop below would pass
        // while trying too little.
        Assert.Superset(game.Game.weapon.Select(weapon => weapon.prefab).OfType<Template>().ToHashSet(), templates.ToHashSet());

        // High over the sea, where a grenade or a lorry disturbs nothing.
        Vector3 spot = new(-900, 60, -900);
        // A floor under the spot, as whatever is spawned in mid-air would otherwise fall during
        // its 20 steps.
        game.AddBlock(spot + Vector3.Down * 2, new(100, 2, 100));
        Assert.All(templates, template =>
        {
            var root = game.World.Spawn(template, spot);
            // A template that cannot be linked completely is not run, but it must still spawn and
            // vanish cleanly.
            if (Link(root, game)) game.Step(20);
            root.Destroy();
            game.Step(2);
            Assert.DoesNotContain(game.Game.man, man => man.Node == root);
            Assert.DoesNotContain(game.Game.vehicle, vehicle => vehicle.Node == root);
        });
    }

    [Fact]
    public void Every_behaviour_of_the_game_stands_in_a_scene_or_a_template_or_is_added_by_a_rule()
    {
        // The menu's backdrop adds this one when it is first drawn, which takes a window.
        HashSet<Type> used = [typeof(sc_menu_view)];
        // Switches on what depends on settings, so that behaviours added only then are met as
        // well.
        Settings everything = new() { Developer = true, MoreGamesPage = "https://example.org" };
        void Collect(World world) => used.UnionWith(world.FindAll<Behaviour>()
            .Concat(TemplatesOf(world).SelectMany(template => world.Prototype(template).GetAllInChildren<Behaviour>()))
            .Select(behaviour => behaviour.GetType()));

        foreach (var scene in Scenes.All.Except([Levels.Dusk]))
        {
            using TestGame game = new(new() { Scenes = Scenes.All, Settings = everything });
            game.World.Start(scene);
            Collect(game.World);
        }
        using var played = TestLevel.Playing(new() { Bots = 1 });
        HandOutRoles(played);
        Collect(played.World);

        // A type also counts as used when a class derived from it was met: if only B is found and
        // B extends A, both pass. Abstract types are left out, as they cannot stand in a scene
        // themselves.
        var unused = typeof(sc_game).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract && !used.Any(type.IsAssignableFrom))
            .Select(type => type.Name).Order().ToList();
        Assert.True(unused.Count == 0, $"Used nowhere: {string.Join(", ", unused)}");
    }

    /// <summary>Has the rules add what only they add: a man's brain and role, and a vehicle's driver.</summary>
    static void HandOutRoles(TestLevel game)
    {
        sc_man Hire(EnumManRole role) =>
            game.Session.SpawnPlayerNew(0, false, role, null, default, default, false).Require<sc_man>();

        // Goes through the enum's values, so a new role is tried without a change here.
        foreach (var role in Enum.GetValues<EnumManRole>()) Hire(role);
        foreach (int kind in (int[])[Vehicles.Van, Vehicles.HelicoptersForSale[0]])
            Hire(EnumManRole.none).SitVehicle(game.Session.SpawnVehicle(kind, null, game.Man.Node, false, false), 0);
    }

    /// <summary>Those known by name, and those that any behaviour or table of the scene points to.</summary>
    static List<Template> TemplatesOf(World world)
    {
        List<Template> found = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> waiting = new([.. world.Templates, .. world.FindAll<Behaviour>()]);
        while (waiting.TryPop(out var value))
        {
            // Strings and value types end the search, so a template inside a struct is not found.
            // Comparing by reference lets objects that point at each other be visited once, which
            // keeps the loop from running for ever.
            if (value is null or string || value.GetType().IsValueType || !seen.Add(value)) continue;
            if (value is Template template) found.Add(template);
            foreach (var next in Inside(value, world)) waiting.Push(next);
        }
        return found;
    }

    /// <summary>
    /// The order of the cases matters: a collection is opened by its items even if its class is the
    /// game's own, and only other objects of the game are read field by field. Anything else yields
    /// nothing, which keeps the search out of the platform's objects.
    /// </summary>
    static IEnumerable<object?> Inside(object value, World world) => value switch
    {
        Template template => world.Prototype(template).GetAllInChildren<Behaviour>(),
        IEnumerable items => items.Cast<object?>(),
        _ when value.GetType().Assembly == typeof(sc_game).Assembly =>
            value.GetType().GetFields(Fields).Select(field => field.GetValue(value)),
        _ => [],
    };

    /// <summary>
    /// Links what every creator links. False for a spawner, which also needs to be told what to spawn before it can run.
    /// </summary>
    static bool Link(Node root, TestLevel game)
    {
        NullabilityInfoContext nullability = new();
        // Turns false when an empty field's type does not allow null: an unset Template? is fine,
        // an unset Template is not. The loop still goes on, so the remaining fields get their
        // links.
        bool complete = true;
        foreach (var behaviour in root.GetAllInChildren<Behaviour>())
            foreach (var field in behaviour.GetType().GetFields(Fields).Where(field => field.GetValue(behaviour) is null))
            {
                if (field.FieldType == typeof(sc_game)) field.SetValue(behaviour, game.Game);
                else if (field.FieldType == typeof(sc_net_work)) field.SetValue(behaviour, game.Session);
                else if (field.FieldType == typeof(Template) || field.FieldType == typeof(ClassManTraffic))
                    complete &= nullability.Create(field).WriteState == NullabilityState.Nullable;
            }
        return complete;
    }
}
