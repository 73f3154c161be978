/*
 * Checks how animals appear, roam, hunt, take damage and are shared between players. The city
 * tests move the man near a habitat or out to sea and wait for the animals that turn up there. The
 * smaller tests use Add to place one animal in an open level, where a wall, a thrown ball or a
 * second player is the only thing that varies. Most waits are bounded by a limit of game time, and
 * conditions read live objects at each check.
 */
namespace Quayside.Tests;

public class AnimalTests
{
    static sc_animal Add(TestLevel game, Template kind, Vector3 position)
    {
        var point = game.World.CreateNode("point");
        point.Position = position;
        return game.Session.CreateAnimal(kind, point);
    }

    /// <summary>
    /// Traffic creation is switched off before any time is run, so new traffic cannot disturb the
    /// animals or the man.
    /// </summary>
    static TestLevel InTheCity()
    {
        var game = TestLevel.Playing(new() { City = true });
        game.Game.script_traffic.create = false;
        return game;
    }

    [Fact]
    public void A_guard_dog_bites_a_trespasser_can_be_shot_and_is_back_after_he_has_been_away()
    {
        using var game = InTheCity();
        Robot robot = new(game);
        // No dog exists until the man comes near a kennel, so the one found later must have come
        // from the habitat.
        Assert.DoesNotContain(game.World.FindAll<sc_animal>(), animal => animal.Node.Name == Animals.Dog.Name);
        var kennel = Habitats.Kennels[0].Centre;
        var habitat = game.World.FindAll<sc_habitat>().MinBy(home => home.Node.DistanceTo(kennel))!;
        // At about 30 from the kennel the dog appears but has no enemy; walking to about 12 is
        // what provokes it.
        game.PutManAt(kennel.Offset(5, 30));
        game.Run(6);
        var dog = Assert.Single(habitat.animals);
        Assert.Null(dog.enemy);

        robot.WalkTo(kennel.Offset(5, 12));
        game.RunUntil(() => game.Man.health < game.Man.health_max, 10);
        // The wait ends at the first loss of health, so the difference is the damage of a single
        // bite.
        Assert.Equal(dog.damage, game.Man.health_max - game.Man.health);
        game.Arm(Weapons.Pistol);
        robot.FireAt(() => dog.head!.Position, until: () => dog.death);
        game.RunUntil(() => dog.Node.Require<sc_animal_land>().blood.LocalScale.X == 3, 6);
        Assert.False(game.Man.death);

        game.PutManAt(Places.Park.Yard.Centre);
        // The dead dog has to be gone before he returns, or the habitat could not show one living
        // animal in its place.
        game.RunUntil(() => !Exists(dog), 2);
        game.PutManAt(kennel.Offset(5, 30));
        game.RunUntil(() => habitat.animals is [{ death: false }], 2);
    }

    [Fact]
    public void Sharks_cruise_the_open_sea_and_bite_a_swimmer()
    {
        using var game = InTheCity();
        game.PutManAt(City.OpenSea[0] + Vector3.Up);
        game.RunUntil(() => game.World.Find<sc_fish>() is not null, 2);
        var sharks = game.World.FindAll<sc_fish>().ToArray();
        // With no anger the sharks keep to their path even though a swimmer is near. The anger is
        // put back below for the bite.
        foreach (var shark in sharks) shark.script_animal.angry = 0;
        HashSet<sc_path_point?> visited = [];
        float deepest = 0;
        // The condition also gathers data: each check adds the first shark's current point and
        // keeps its lowest height. It needs five different entries, and a null point counts as one
        // of them.
        game.RunUntil(() =>
        {
            visited.Add(sharks[0].point);
            deepest = MathF.Min(deepest, sharks[0].Node.Position.Y);
            return visited.Count > 4 && deepest < -12;
        }, 90);
        Assert.All(sharks, shark => Assert.Equal(shark.script_animal.health_max, shark.script_animal.health));

        foreach (var shark in sharks) shark.script_animal.angry = 100;
        game.RunUntil(() => game.Man.health <= game.Man.health_max - 60, 60);
    }

    [Fact]
    public void The_farm_and_park_animals_walk_about_and_keep_to_their_ground()
    {
        using var game = InTheCity();
        foreach (var ground in (Zone[])[Habitats.Meadow, Habitats.Orchard, Places.Park.Yard])
        {
            game.PutManAt(ground.Centre.Offset(0, -60));
            game.Run(1.1f);
            var herd = game.World.FindAll<sc_habitat>().MinBy(home => home.Node.DistanceTo(ground.Centre))!;
            game.Run(25);
            // Zip pairs each animal with the point at the same index. One that has strayed more
            // than 2 is enough to show walking, while the next check holds the whole herd to the
            // ground plus a margin of 4.
            Assert.Contains(herd.animals.Zip(herd.point), pair => pair.First.Node.DistanceTo(pair.Second) > 2);
            Assert.All(herd.animals, animal => Assert.True(!animal.death && ground.Grown(4).Contains(animal.Node.Position)));
        }
    }

    [Theory]
    [InlineData("in the open", true)]
    [InlineData("behind a wall", false)]
    [InlineData("tame", false)]
    [InlineData("a shark", false)]
    public void A_man_on_land_is_prey_only_to_an_angry_land_animal_that_sees_him(string situation, bool hunted)
    {
        using var game = TestLevel.InTheOpen();
        var animal = Add(game, situation == "a shark" ? Animals.Shark : Animals.Dog, new(0, 0.5f, 10));
        // The block at z 5 stands between the origin and the animal at z 10, and so cuts its line
        // of sight.
        if (situation == "behind a wall") game.AddBlock(new(0, 0, 5), new(10, 3, 1));
        if (situation == "tame") animal.angry = 0;
        game.Run(6.1f);
        Assert.Equal(hunted, animal.enemy == game.Man);
    }

    /// <summary>
    /// At speed 9 the ball covers 4.5 in half a second, more than the 3 to the cow, so the harmless
    /// row is a real hit too. At 12.9 the cow loses 60.
    /// </summary>
    [Theory]
    [InlineData(9, 250)]
    [InlineData(12.9f, 190)]
    public void Only_a_fast_crash_hurts(float speed, int health)
    {
        using var game = TestLevel.InTheOpen();
        var cow = Add(game, Animals.Cow, new(0, 0, 20));
        game.Run(0.5f);
        var ball = game.World.CreateNode("ball");
        ball.Position = new(3, 0.7f, 20);
        ball.Add(new SphereCollider { Radius = 0.3f });
        ball.Add(new Body { HasGravity = false, Velocity = Vector3.Left * speed });
        game.Run(0.5f);
        Assert.Equal(health, cow.health);
    }

    [Fact]
    public void A_guest_sees_the_hosts_animal_move_but_cannot_remove_it()
    {
        using TestRoom room = new();
        var host = TestLevel.Enter(room).Spawn();
        var guest = TestLevel.Enter(room).Spawn();
        var cow = Add(host, Animals.Cow, Vector3.Zero);
        host.Run(0.5f);
        // The guest's world is given its own copy of the cow, which follows the host's with some
        // lag, hence the wait for the two to come within 0.2.
        var copy = guest.World.Find<sc_animal>()!;
        cow.Node.Position = new(5, 0, 0);
        host.RunUntil(() => copy.Node.DistanceTo(cow.Node) < 0.2f, 1);

        // Removal works from the owner outwards: on the copy it leaves the host's cow alone, on
        // the host's cow it takes the copy away as well.
        copy.DestroyAnimal();
        host.Run(0.5f);
        Assert.True(Exists(cow));
        cow.DestroyAnimal();
        host.RunUntil(() => !Exists(copy), 1);
    }
}
