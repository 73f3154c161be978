/*
 * Builds small scenes on a wide ground, steps the game and checks where things come to rest, what
 * they touch and what rays and triggers find. Box, Crate, Man, Car and TurnedPart make the
 * objects, and a Listener on a node records its contacts and trigger crossings in the order they
 * come. xUnit makes a new instance for each case, so each gets a world of its own, which Dispose
 * ends. Many expected numbers follow from the step of a fiftieth of a second and from the sizes
 * given to the helpers.
 */
namespace Quayside.Tests;

public sealed class PhysicsTests : IDisposable
{
    // Far from the origin, where floats are as coarse as at the edge of the city.
    static readonly Vector3 Here = new(850, 0, 820);

    /// <summary>
    /// Two metres thick with its middle at y -1, so the top is at y 0. It reaches from -400 to 1000
    /// along x and z, which takes in both Here and the origin.
    /// </summary>
    readonly TestGame game = TestGame.With(world => Box(world, "Ground", new(300, -1, 300), new(1400, 2, 1400)));

    World World => game.World;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 1000 N on 100 kg for 1/50 s gives 0.2 m/s. In slow motion the push must wait for the next
    /// physics step and act just once. With time standing still it is dropped, and does not act
    /// when time goes on.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f)]
    [InlineData(0.25f, 0.2f)]
    [InlineData(0f, 0f)]
    public void A_push_acts_once_for_a_fiftieth_of_a_second_unless_time_stands_still(float timeScale, float speed)
    {
        var crate = Crate(Here + new Vector3(0, 10, 0), mass: 100);
        crate.HasGravity = false;
        World.Time.Scale = timeScale;
        crate.Push(new(1000, 0, 0));
        game.Step();
        World.Time.Scale = 1;
        game.Step(5);
        Assert.Equal(speed, crate.Velocity.X, 0.001f);
    }

    [Fact]
    public void Scenery_below_a_moved_object_is_hit_where_it_went_however_its_parents_were_read()
    {
        var post = World.CreateNode("Post");
        post.Position = Here;
        var arm = post.AddChild("Arm", new(0, 2, 2));
        arm.AddChild("Sign", new(0, 0, 1)).Add<BoxCollider>();
        var before = Here + new Vector3(0, 10, 3);
        // The sign is at height 2 and 3 m along z, right under this point.
        Assert.True(World.Physics.Cast(before, Vector3.Down, 20, out _));
        // Read in between, the arm has settled, and the second move finds it stale again.
        foreach (var (to, readArm) in new[] { (20f, false), (40f, true), (60f, true) })
        {
            if (readArm) _ = arm.Position;
            post.Position = Here + new Vector3(to - 1, 0, 0);
            post.Position = Here + new Vector3(to, 0, 0);
            Assert.True(World.Physics.Cast(before + new Vector3(to, 0, 0), Vector3.Down, 20, out var hit), $"nothing at {to}");
            Assert.Equal("Sign", hit.Node.Name);
            // From y 10 this ray ends at 0.5. It crosses the sign's old place but stops short of
            // the ground, so a hit would mean that the sign is still filed there.
            Assert.False(World.Physics.Cast(before, Vector3.Down, 9.5f, out _), $"still where it was, at {to}");
        }
    }

    [Fact]
    public void A_dropped_compound_body_reports_one_contact_then_sleeps_until_its_floor_goes()
    {
        // The top of the shelf is at y 5 and the bottom of the crate at 10, so it falls 5 m and
        // lands at √(2 · g · 5).
        var shelf = Box(World, "Shelf", Here + new Vector3(0, 4, 0), new(6, 2, 6));
        var crate = Crate(Here + new Vector3(0, 10.5f, 0));
        crate.Node.AddChild("Second", new(1, 0, 0)).Add<BoxCollider>();
        var heard = crate.Node.Add<Listener>();
        game.RunUntil(() => crate.IsSleeping);

        var contact = Assert.Single(heard.Contacts);
        Assert.Same(shelf, contact.Other);
        // The velocity is that of the other thing as seen from the listener, so for a falling
        // crate it points up. Both boxes of the crate land, but the body gets one contact.
        Assert.Equal(MathF.Sqrt(2 * PhysicsWorld.Gravity * 5), contact.RelativeVelocity.Y, 0.3f);
        Assert.Equal(1, contact.Normal.Y, 0.01f);
        Assert.Equal(5, contact.Point.Y, 0.2f);
        Assert.Equal(5.5f, crate.Node.Position.Y, 0.03f);

        // The crate sleeps on the shelf by now and must be woken by its going. It then rests on
        // the ground, its middle half an edge up.
        shelf.Node.Destroy();
        game.Run(3);
        Assert.Equal(0.5f, crate.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void Moving_the_centre_of_mass_leaves_a_body_in_place_until_it_overhangs()
    {
        var crate = Crate(Here + new Vector3(0, 0.5f, 0));
        for (int i = 0; i < 60; i++)
        {
            // The centre creeps sideways to just under 0.4, inside the half width of 0.5, so the
            // crate has no reason to tip. Moving it must not move the crate itself.
            crate.CentreOfMass = new(0.4f * i / 60, -0.3f, 0);
            game.Step();
        }
        Assert.True(crate.Node.DistanceTo(Here + new Vector3(0, 0.5f, 0)) < 0.03f);
        // Far beyond the edge at 0.5, so the crate must fall over. An Up.Y below 0.7 is a tilt of
        // more than 45°.
        crate.CentreOfMass = new(2, 1, 0);
        game.Run(1);
        Assert.True(crate.Node.Up.Y < 0.7f);
    }

    [Fact]
    public void A_frozen_axis_is_the_bodys_own()
    {
        var crate = Crate(Here + new Vector3(0, 50, 0));
        // A quarter turn lays the crate's own z axis along the world's x. Freezing z must
        // therefore stop the spin about the world's x and leave the one about its z.
        crate.Node.Angles = new(0, 90, 0);
        crate.FrozenRotation = Axes.Z;
        crate.Twist(new(50, 0, 50));
        game.Step();
        Assert.Equal(0, crate.AngularVelocity.X, 0.001f);
        Assert.True(crate.AngularVelocity.Z > 0.1f);
    }

    [Fact]
    public void The_lower_friction_wins_and_a_turning_man_keeps_his_footing()
    {
        var node = World.CreateNode("Man");
        node.Position = Here;
        var capsule = node.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0), Friction = 0.01f });
        var man = node.Add(new Body { Mass = 80, FrozenRotation = Axes.All, Velocity = new(4, 0, 0) });
        var heard = node.Add<Listener>();
        // Sixty steps are 1.2 s. At a friction of 0.01 gravity allows a loss of only about 0.12
        // m/s, so the man keeps nearly all of his 4 m/s, even though his angles are set anew
        // before each step.
        for (int i = 0; i < 60; i++)
        {
            node.Angles = new(0, i * 5, 0);
            game.Step();
        }
        Assert.InRange(man.Velocity.X, 3.8f, 4);
        // Now the ground has the lower friction and slows him by about 3 m/s in half a second. The
        // single contact shows that turning him never broke his touch with the ground.
        capsule.Friction = 5;
        game.Run(0.5f);
        Assert.InRange(man.Velocity.X, 0.6f, 1.3f);
        Assert.Single(heard.Contacts);
        Assert.Equal(0, node.Position.Y, 0.02f);
    }

    // Two metres from tip to tip, half a metre round, its middle 1 m from where its body turns.
    [Theory]
    [InlineData(0, 0.5f, 1, 0.5f)]
    [InlineData(90, 1, 0.5f, 0.5f)]
    [InlineData(45, 0.8536f, 0.8536f, 0.5f)]
    public void A_capsules_box_holds_it_closely_however_it_is_turned(float roll, float x, float y, float z)
    {
        var node = World.CreateNode("Pole");
        (node.Position, node.Angles) = (Here + new Vector3(0, 5, 0), new(0, 0, roll));
        // The tips are half spheres of radius 0.5 around the ends of a segment 1 m long. At 45°
        // the segment reaches 0.5 · 0.7071 = 0.3536 each way from its middle, and with the radius
        // that makes 0.8536.
        node.Add(new CapsuleCollider { Radius = 0.5f, Height = 2, Centre = new(0, 1, 0) });
        var body = node.Add(new Body { HasGravity = false, CentreOfMass = Vector3.Zero });
        game.Step();

        var bounds = body.Node.Get<CapsuleCollider>()!.Bounds;
        var middle = node.Position + node.Up;
        Assert.True(Vector3.Distance(middle, bounds.Centre) < 0.001f, $"the box's middle is at {bounds.Centre - middle}");
        Assert.True(Vector3.Distance(new(x, y, z), bounds.Size / 2) < 0.001f, $"the box reaches {bounds.Size / 2}");
    }

    // A man never turns, and his contacts are worked out without turning him; what he lands on must still turn.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_man_who_lands_on_the_end_of_a_seesaw_tips_it_and_stays_upright(bool manFirst)
    {
        Body? man = null;
        // The man is made before or after the plank, so that the pair is tried in both orders. His
        // feet start at y 2, 0.8 above the plank, and 1.7 out along its half length of 2.
        if (manFirst) man = Man(Here + new Vector3(1.7f, 2, 0));
        Box(World, "Ridge", Here + new Vector3(0, 0.5f, 0), new(0.2f, 1, 2));
        // The underside of the plank is at 1.1 - 0.1 = 1, which is just the top of the ridge.
        var plank = Box(World, "Plank", Here + new Vector3(0, 1.1f, 0), new(4, 0.2f, 1)).Node.Add(new Body { Mass = 20 });
        man ??= Man(Here + new Vector3(1.7f, 2, 0));
        game.Run(1.5f);

        // Sinking on the +x side is a negative turn about z. It may read as -20 or as 340, and
        // both count.
        Assert.True(plank.Node.Angles.Z is < -10 or > 180, $"the plank lies at {plank.Node.Angles.Z}°");
        Assert.Equal(1, man.Node.Up.Y, 0.0001f);
        Assert.InRange(man.Node.Position.Y - Here.Y, -0.05f, 1.2f);
    }

    [Fact]
    public void A_rocket_hits_a_thin_wall_in_its_first_step_and_passes_its_shooter()
    {
        var shooter = Box(World, "Shooter", Here + new Vector3(0, 2, 0.5f), new(1, 1, 0.5f));
        var wall = Box(World, "Wall", Here + new Vector3(0, 2, 2), new(4, 4, 0.1f));
        var node = World.CreateNode("Rocket");
        node.Position = Here + new Vector3(0, 2, 0);
        World.Physics.IgnorePair(node.Add(new SphereCollider { Radius = 0.1f }), shooter);
        // 9000 N for 1/50 s gives 180 m/s, which is 3.6 m in one step. The wall is 0.1 thick and 2
        // m away, so checking the end of the step alone would miss it. The shooter stands in
        // between and is passed because the pair is ignored.
        node.Add(new Body { HasGravity = false }).Push(new(0, 0, 9000));
        var heard = node.Add<Listener>();
        game.Step(10);
        Assert.Same(wall, heard.Contacts[0].Other);
        Assert.Equal(-180, heard.Contacts[0].RelativeVelocity.Z, 1f);
        // Still on the near side of the wall, whose face is at 1.95.
        Assert.InRange(node.Position.Z - Here.Z, 1, 2);
    }

    [Fact]
    public void A_trigger_reports_sleeping_and_kinematic_bodies_but_no_scenery()
    {
        // The zone reaches from y -2 to 2 and so into the ground as well, but the ground has no
        // body and must not be reported.
        var zone = Box(World, "Zone", Here, new(4));
        zone.IsTrigger = true;
        var heard = zone.Node.Add<Listener>();
        var crate = Crate(Here + new Vector3(0, 0.5f, 0));
        var heardInside = crate.Node.Add<Listener>();
        game.RunUntil(() => crate.IsSleeping);
        // Drops what was heard while the crate settled, so that exactly three steps are counted. A
        // sleeping crate is still reported in each of them.
        heard.Inside.Clear();
        game.Step(3);
        Assert.Equal(["Crate", "Crate", "Crate"], heard.Inside);

        crate.IsKinematic = true;
        crate.Node.Position += new Vector3(10, 0, 0);
        game.Step();
        // Six times as wide, the zone reaches 12 m each way and takes in the crate that was moved
        // 10 m off. Growing the zone must count just as moving the crate did.
        zone.Node.LocalScale = new(6, 1, 1);
        game.Step();
        Assert.Equal(["+Crate", "-Crate", "+Crate"], heard.Crossings);
        Assert.Equal(["+Zone", "-Zone", "+Zone"], heardInside.Crossings);
    }

    [Fact]
    public void A_creeping_trigger_meets_scenery_and_a_sleeping_body_in_the_step_that_it_reaches_them()
    {
        var post = Box(World, "Post", Here + new Vector3(0, 0.5f, 0), Vector3.One);
        var crate = Crate(Here + new Vector3(2.5f, 0.5f, 0));
        game.RunUntil(() => crate.IsSleeping);
        // Other triggers, so that the tree has branches that must take in where the trigger has gone.
        for (int i = 1; i <= 3; i++) Box(World, "Zone", Here + new Vector3(0, 0, 40 * i), new(4)).IsTrigger = true;
        var sled = World.CreateNode("Sled");
        sled.Position = Here + new Vector3(-2.013f, 0.5f, 0);
        // At 0.8 high around y 0.5 the trigger stays clear of the ground. It and both things it
        // meets are 1 m wide, so they overlap while their middles are less than 1 m apart.
        sled.Add(new BoxCollider { IsTrigger = true, Size = new(1, 0.8f, 1) });
        sled.Add(new Body { IsKinematic = true, HasGravity = false });
        var heard = sled.Add<Listener>();
        game.Step();

        // Slow enough that the trigger stays within the room it was filed with for several steps at a time.
        List<string> expected = [], found = [];
        var inside = new HashSet<string>();
        for (int step = 1; step <= 200; step++)
        {
            // From -2.013 in steps of 0.031 the sled never stops just on an edge, where rounding
            // would decide. It reaches the post in step 33 and leaves it in 98, and meets the
            // crate from 114 to 178.
            sled.Position += new Vector3(0.031f, 0, 0);
            game.Step();
            foreach (var (name, x) in new[] { ("Post", post.Node.Position.X), ("Crate", crate.Node.Position.X) })
            {
                bool overlaps = MathF.Abs(sled.Position.X - x) < 1;
                if (overlaps == inside.Contains(name)) continue;
                expected.Add($"{(overlaps ? "+" : "-")}{name} {step}");
                // Turns the entry over: Add fails if the name is in the set already, and then it
                // is taken out.
                if (!inside.Add(name)) inside.Remove(name);
            }
            found.AddRange(heard.Crossings.Select(crossing => $"{crossing} {step}"));
            heard.Crossings.Clear();
        }
        Assert.Equal(4, expected.Count);
        Assert.Equal(expected, found);
        // Being passed over by a trigger does not wake a body.
        Assert.True(crate.IsSleeping);

        // Standing still over scenery that is reshaped away and scenery that comes.
        sled.Position = post.Node.Position;
        game.Step();
        // Lifts the post's box by 5 m while its node stays, so the trigger must notice a change of
        // shape and not just of place.
        post.Centre = new(0, 5, 0);
        game.Step();
        Box(World, "Sign", sled.Position, new(0.5f));
        game.Step();
        Assert.Equal(["+Post", "-Post", "+Sign"], heard.Crossings);
    }

    [Fact]
    public void A_trigger_thrown_to_the_edge_of_the_numbers_and_back_still_reports()
    {
        Box(World, "Post", Here + new Vector3(0, 3, 0), Vector3.One);
        var car = Crate(Here + new Vector3(0, 3, 0));
        car.IsKinematic = true;
        // The feeler also overlaps the crate that it hangs on, but its own body is not reported.
        var feeler = car.Node.AddChild("Feeler", Vector3.Zero);
        feeler.Add(new BoxCollider { IsTrigger = true, Size = new(2) });
        var heard = feeler.Add<Listener>();
        game.Step();
        // So far out that a size of 2 is lost in the rounding of a float. The feeler must leave
        // the post and, once back, find it again.
        car.Node.Position = new(1e30f, 0, -1e30f);
        game.Step();
        car.Node.Position = Here + new Vector3(0, 3, 0);
        game.Step();
        Assert.Equal(["+Post", "-Post", "+Post"], heard.Crossings);
    }

    // A cube of 2 m with one corner cut off along x + y + z = 2.
    static readonly Vector3[] CutCube =
    [
        new(-1, -1, -1), new(1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(-1, -1, 1), new(1, -1, 1), new(-1, 1, 1),
        new(1, 1, 0), new(1, 0, 1), new(0, 1, 1),
    ];

    [Theory]
    [InlineData("hull", 0f, 0f, 0f, true)]
    [InlineData("hull", 0.9f, 0.9f, -0.1f, true)]
    [InlineData("hull", 0.8f, 0.8f, 0.8f, false)] // in the cut corner, far inside the box around the hull
    [InlineData("hull", 0.7f, 0.7f, 0.67f, true)] // just beyond the cut, by less than the probe's radius
    [InlineData("hull", 1.03f, -0.5f, 0.2f, true)]
    [InlineData("hull", -0.9f, -1.2f, 0.5f, false)]
    [InlineData("box", 0.95f, -0.95f, 0.9f, true)]
    [InlineData("box", 1.03f, 0.2f, 0f, true)]
    [InlineData("box", 1.1f, 1.1f, 0f, false)]
    [InlineData("capsule", 0.3f, 0f, 1.3f, true)] // in the rounded tip
    [InlineData("capsule", 0.47f, 0f, 1.1f, true)]
    [InlineData("capsule", 0.45f, 0.45f, 1.2f, false)] // beside the tip, inside the box around it
    [InlineData("capsule", 0f, 0.6f, -0.4f, false)]
    public void A_small_trigger_meets_a_turned_shape_where_the_shape_is(string shape, float x, float y, float z, bool meets)
    {
        var part = TurnedPart();
        // The results have no common type of their own, so one arm is cast to Collider to give the
        // switch its type.
        _ = shape switch
        {
            "hull" => part.Add(new MeshCollider { Centre = new(0, 0.4f, 0) }.SetHull(CutCube)),
            "box" => part.Add(new BoxCollider { Size = new(2), Centre = new(0, 0.4f, 0) }),
            _ => (Collider)part.Add(new CapsuleCollider { Axis = Axes.Z, Radius = 0.5f, Height = 3, Centre = new(0, 0.4f, 0) }),
        };
        var probe = World.CreateNode("Probe");
        // The 0.4 matches the Centre of the shapes, so x, y and z count from the middle of the
        // shape. For (0.7, 0.7, 0.67) the sum is 2.07, which is 0.07 / √3 = 0.04 beyond the cut
        // and within the probe's 0.05. For (0.8, 0.8, 0.8) it is 2.4, or 0.23 beyond, and they do
        // not meet.
        probe.Position = part.Position + part.Rotation * new Vector3(x, y + 0.4f, z);
        probe.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        var heard = probe.Add<Listener>();
        game.Step(2);
        Assert.Equal(meets ? ["+Part"] : [], heard.Crossings);
    }

    [Fact]
    public void The_box_around_a_turned_hull_or_capsule_holds_its_points_and_no_more()
    {
        var part = TurnedPart();
        part.LocalScale = new(1, 1.5f, 1);
        var hull = part.Add(new MeshCollider { Centre = new(0, 0.4f, 0) }.SetHull(CutCube));
        var capsule = part.Add(new CapsuleCollider { Axis = Axes.Z, Radius = 0.5f, Height = 3, Centre = new(0, 0.4f, 0) });
        game.Step();

        // The centre is added before scaling, then the point is turned and moved. The hull must do
        // it in the same order, or its box would be off.
        var corners = CutCube.Select(point => part.Position + part.Rotation * ((point + new Vector3(0, 0.4f, 0)) * part.LocalScale));
        AssertBox(corners, hull.Bounds);
        // The capsule is as wide as the largest scale across it, and its ends are half its width beyond the segment.
        var ends = new[] { -0.75f, 0.75f }.Select(end => part.Position + part.Rotation * new Vector3(0, 0.6f, end));
        AssertBox(ends.Select(end => end - new Vector3(0.75f)).Concat(ends.Select(end => end + new Vector3(0.75f))), capsule.Bounds);

        static void AssertBox(IEnumerable<Vector3> points, Bounds bounds)
        {
            var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
            Assert.True(Vector3.Distance(min, bounds.Min) < 1e-3f && Vector3.Distance(max, bounds.Max) < 1e-3f,
                $"{bounds.Min} {bounds.Max} where {min} {max}");
        }
    }

    [Fact]
    public void A_stop_trigger_sees_a_raised_light_that_neither_stops_cars_nor_rays()
    {
        // It starts 20 m down, out of reach of the stop trigger, and is then raised around the
        // car. The car must stay where it is, though the light fills its place.
        var light = Box(World, "Light", Here + new Vector3(0, -20, 0), new(6));
        light.Node.Layer = Layers.TrafficLight;
        var car = Crate(Here + new Vector3(0, 0.5f, 0));
        car.Node.Layer = Layers.Vehicle;
        var feeler = car.Node.AddChild("Stop", new(0, 0, 2));
        feeler.Layer = Layers.StopTrigger;
        feeler.Add(new BoxCollider { IsTrigger = true, Size = new(2) });
        var heard = feeler.Add<Listener>();
        game.Run(2);
        light.Node.Position = Here;
        game.Run(0.5f);
        Assert.Equal(["+Light"], heard.Crossings);
        Assert.True(car.Node.DistanceTo(Here) < 0.6f);
        // At y 2 the ray clears the car and its trigger and goes through the light alone.
        Assert.False(World.Physics.Cast(Here + new Vector3(-9, 2, 0), Vector3.Right, 20, out _));
    }

    /// <summary>
    /// The target is 5 m away. Box, sphere and hull reach 0.5 towards the eye, and the capsule,
    /// turned to lie along the ray, reaches 1. The single triangle is moved by its Centre into the
    /// plane through the node, so it is met at 5.
    /// </summary>
    [Theory]
    [InlineData("box", 4.5f)]
    [InlineData("sphere", 4.5f)]
    [InlineData("capsule", 4f)]
    [InlineData("hull", 4.5f)]
    [InlineData("triangles", 5f)]
    public void A_ray_passes_zones_and_the_collider_it_starts_in(string shape, float distance)
    {
        var eye = Here + new Vector3(0, 3, 0);
        Box(World, "Head", eye, new(1));
        Box(World, "Zone", eye + new Vector3(2, 0, 0), new(1)).IsTrigger = true;
        var node = World.CreateNode("Target");
        node.SetPose(eye + new Vector3(5, 0, 0), Quaternion.FromYaw(90));
        Vector3[] wedge = [new(-1, -1, -0.5f), new(1, -1, -0.5f), new(0, 1, -0.5f), new(0, 0, 1)];
        var target = node.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Axis = Axes.Z },
            "hull" => new MeshCollider().SetHull(wedge),
            _ => new MeshCollider { Centre = new(0, 0, 0.5f) }.SetTriangles(wedge, [0, 1, 2]),
        });
        target.Surface = new("Metal");

        // The direction is 7 long, but the distance must still come out in metres. The eye is
        // inside "Head", and "Zone" is a trigger in the way; the ray must pass both.
        Assert.True(World.Physics.Cast(eye, new(7, 0, 0), 100, out var hit));
        Assert.Equal((node, "Metal (Instance)"), (hit.Node, hit.SurfaceName));
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(-1, hit.Normal.X, 0.01f);
        Assert.Equal(distance, Vector3.Distance(eye, target.ClosestPoint(eye)), 0.01f);
        // Ends 0.1 short of the target, so the length must be kept. The ray after it asks for
        // another layer and finds nothing either.
        Assert.False(World.Physics.Cast(eye, Vector3.Right, distance - 0.1f, out _));
        Assert.False(World.Physics.Cast(eye, Vector3.Right, 100, out _, Layers.Man));

        (target.IsTrigger, target.StopsRays) = (true, true);
        // A trigger does stop rays when StopsRays is set.
        Assert.True(World.Physics.CastLine(eye, node.Position + Vector3.Right, out hit));
        Assert.Same(target, hit.Collider);
        node.Destroy();
        Assert.False(World.Physics.Cast(eye, Vector3.Right, 100, out _));
    }

    [Fact]
    public void A_blast_finds_what_is_in_reach_and_throws_it_up_and_away()
    {
        var near = Crate(Here + new Vector3(3, 0.5f, 0));
        // The nearest corner is at (4.5, 4.5), about 6.4 m off. That is outside the reach of 6 but
        // inside a box drawn around it.
        Crate(Here + new Vector3(5, 0.5f, 5));
        List<Collider> found = [];
        World.Physics.Overlap(Here, 6, found);
        // The null is the ground, which has no body.
        Assert.Equal([null, near], found.Select(collider => collider.Body));
        near.Blast(5000, Here, 6, lift: 1);
        game.Step();
        Assert.True(near.Velocity is { X: > 3, Y: > 1 });
    }

    [Fact]
    public void A_limb_switched_on_swings_from_its_pose_to_its_limit_and_stays_attached()
    {
        var trunk = Crate(Here + new Vector3(0, 5, 0));
        trunk.IsKinematic = true;
        var limb = trunk.Node.AddChild("Limb", new(0, 0, 0.4f));
        // Switched off while its parts are added and for five steps after, so the joint begins to
        // work in the pose that the limb has when it is switched on.
        limb.SetActive(false);
        limb.Add(new CapsuleCollider { Axis = Axes.Z, Radius = 0.08f, Height = 0.6f, Centre = new(0, 0, 0.3f) });
        limb.Add(new Body { Mass = 10, AngularDrag = 2 });
        limb.Add(new Joint { Connected = trunk, MinTwist = -10, MaxTwist = 50 });
        game.Step(5);
        limb.SetActive(true);
        game.Run(3);
        // The limb sinks under its own weight, which is a positive turn about x, so it ends at the
        // upper limit of 50.
        Assert.Equal(50, limb.LocalAngles.X, 4f);
        Assert.True(Vector3.Distance(limb.LocalPosition, new(0, 0, 0.4f)) < 0.02f);
    }

    /// <summary>
    /// Soft and stiff grips, without and with brakes on level ground, and braked on a slope. In
    /// none of them may the car creep or fail to fall asleep.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 0f)]
    [InlineData(200f, 0f, 0f)]
    [InlineData(200f, 10_000f, 0f)]
    [InlineData(2f, 10_000f, 15f)]
    public void A_car_stands_calmly(float stiffness, float brake, float slope)
    {
        var ramp = Box(World, "Ramp", Here + new Vector3(0, 9, 0), new(20, 2, 20));
        ramp.Node.Angles = new(slope, 0, slope / 2);
        // The top of the ramp is at 1 in its own space, so the car starts a tenth of a metre above
        // it.
        var car = Car(ramp.Node.ToWorldPoint(new(0, 1.1f, 0)), stiffness);
        car.Node.Rotation = ramp.Node.Rotation;
        foreach (var wheel in car.Wheels) wheel.BrakeTorque = brake;
        game.Run(2);
        var rest = car.Node.Position;
        // The first two seconds let the springs settle; the car may not shift by a centimetre in
        // the ten after them.
        game.Run(10);
        Assert.True(car.IsSleeping);
        Assert.True(car.Node.DistanceTo(rest) < 0.01f);
        Assert.Equal(1, ramp.Node.ToLocalPoint(rest).Y, 0.02f);
    }

    [Theory]
    [InlineData(2f, 500f)]
    [InlineData(200f, 10_000f)]
    public void A_sleeping_car_drives_off_straight_and_its_wheels_roll_with_it(float stiffness, float torque)
    {
        var car = Car(Vector3.Zero, stiffness);
        game.RunUntil(() => car.IsSleeping);
        // Must wake the sleeping car by itself, as nothing else touches it.
        foreach (var wheel in car.Wheels) wheel.MotorTorque = torque;
        game.RunUntil(() => car.Velocity.Z > 20);
        Assert.Equal(0, car.Node.Position.X, 0.1f);
        // Turns per minute over 60, times the way round the wheel, is the speed at which it rolls.
        // It must match the car's to within 1.5 m/s, so the wheels do not spin freely.
        Assert.Equal(car.Velocity.Z, car.Wheels[3].Rpm / 60 * MathF.Tau * car.Wheels[3].Radius, 1.5f);
    }

    [Fact]
    public void Each_wheel_stands_on_what_is_under_it_and_not_on_its_own_car_or_a_light_thing()
    {
        var kerb = Box(World, "Kerb", Here + new Vector3(-1.1f, 0.1f, 0), new(1, 0.2f, 6));
        // Lies under the right rear wheel, at x 0.8 and z -1.4, but weighs only 10 kg. The wheel
        // must report the ground below it.
        var slab = Box(World, "Slab", Here + new Vector3(0.8f, 0.05f, -1.4f), new(0.6f, 0.1f, 0.6f));
        slab.Node.Add(new Body { Mass = 10 });
        var car = Car(Here + new Vector3(0, 0.2f, 0), 2);
        game.Run(3);

        // The two left wheels, at x -0.8, come first and stand on the kerb, whose top is at 0.2.
        var wheels = car.Wheels.OrderBy(wheel => wheel.Node.Position.X).ToList();
        Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded));
        Assert.Equal(["Kerb", "Kerb", "Ground", "Ground"], wheels.Select(wheel => wheel.Ground.Collider.Node.Name));
        Assert.Equal(0.2f, wheels[0].Ground.Point.Y - wheels[3].Ground.Point.Y, 0.01f);
        Assert.Same(kerb, wheels[1].Ground.Collider);
    }

    [Fact]
    public void A_busy_scene_repeats_itself_exactly_and_steps_without_allocating()
    {
        // Runs the whole scene in a world of its own, so that two runs share nothing and can be
        // compared number for number.
        static List<Vector3> Play(out long allocated)
        {
            using PhysicsTests scene = new();
            // Fifty posts in a row, nine metres apart, and forty rows. The whole-number division i
            // / 50 gives the row.
            for (int i = 0; i < 2000; i++) Box(scene.World, "Post", new(i % 50 * 9, 1, 20 + i / 50 * 9), new(2));
            Box(scene.World, "Zone", Vector3.Zero, new(30)).IsTrigger = true;
            List<Body> things = [.. Enumerable.Range(0, 30).Select(i => scene.Crate(new(i % 3 * 0.6f, 1 + i * 1.2f, i % 2 * 0.5f)))];
            var car = scene.Car(new(-50, 0, -50), 2);
            (car.Wheels[0].SteerAngle, car.Wheels[1].SteerAngle, car.Wheels[3].MotorTorque) = (20, 20, 600);
            // The crates drop into a heap and the car drives in a curve, so that lists and buffers
            // have grown to their size before the count begins.
            scene.game.Run(12);
            allocated = GC.GetAllocatedBytesForCurrentThread();
            // Steps the physics alone, so what the rest of the game allocates does not count.
            for (int i = 0; i < 60; i++) scene.World.Physics.Step(Clock.StepLength);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            return [car.Node.Position, .. things.Select(thing => thing.Node.Position)];
        }

        // Exact equality, without a tolerance. The bytes are taken from the second run, when the
        // code has been run once already.
        Assert.Equal(Play(out _), Play(out long bytes));
        Assert.Equal(0, bytes);
    }

    // On a body that nothing moves, turned about two axes, and turned again within it.
    Node TurnedPart()
    {
        var car = World.CreateNode("Car");
        car.SetPose(Here + new Vector3(0, 3, 0), Quaternion.FromAngles(20, 30, 0));
        car.Add(new Body { IsKinematic = true });
        var part = car.AddChild("Part", new(0.5f, 0.2f, -0.3f));
        part.LocalRotation = Quaternion.FromYaw(-70);
        return part;
    }

    /// <summary>
    /// Without a body the box is scenery; callers add one to make it move. The position is the
    /// middle of the box, not its foot.
    /// </summary>
    static BoxCollider Box(World world, string name, Vector3 position, Vector3 size)
    {
        var node = world.CreateNode(name);
        node.Position = position;
        return node.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// The node is at his feet: a capsule 1.8 high with its middle at 0.9. With all turning frozen
    /// he stays upright.
    /// </summary>
    Body Man(Vector3 position)
    {
        var node = World.CreateNode("Man");
        node.Position = position;
        node.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0) });
        return node.Add(new Body { Mass = 80, FrozenRotation = Axes.All });
    }

    /// <summary>
    /// A cube of 1 m, so it rests with its node half a metre above what it stands on.
    /// </summary>
    Body Crate(Vector3 position, float mass = 10) => Box(World, "Crate", position, Vector3.One).Node.Add(new Body { Mass = mass });

    /// <summary>
    /// The node is at road level: the wheels have their middles at 0.35 and the same radius. The
    /// body's box starts at 0.35 as well, and so clears the ground.
    /// </summary>
    Body Car(Vector3 position, float stiffness)
    {
        var node = World.CreateNode("Car");
        node.Position = position;
        node.Add(new BoxCollider { Size = new(1.8f, 1, 4.4f), Centre = new(0, 0.85f, 0) });
        // The lower centre that goes with strong grip shortens the lever by which the wheels can
        // tip the car.
        var body = node.Add(new Body { Mass = 1400, CentreOfMass = new(0, stiffness > 10 ? 0.05f : 0.4f, 0) });
        // Two front wheels, then two rear ones. Callers pick wheels by index: 0 and 1 are steered,
        // and 3 is driven or measured.
        foreach (var (x, z) in new[] { (-0.8f, 1.4f), (0.8f, 1.4f), (-0.8f, -1.4f), (0.8f, -1.4f) })
        {
            var wheel = node.AddChild("Wheel", new(x, 0.35f, z)).Add(new Wheel { Radius = 0.35f });
            // Changes the stiffness and keeps the rest of the grip as it is.
            wheel.ForwardGrip = wheel.ForwardGrip with { Stiffness = stiffness };
            wheel.SidewaysGrip = wheel.SidewaysGrip with { Stiffness = stiffness };
        }
        return body;
    }

    /// <summary>
    /// Enter and exit share one list with a sign in front, so that their order can be checked too.
    /// Inside gets an entry for each step that an overlap lasts, so it is cleared before counting.
    /// </summary>
    sealed class Listener : Behaviour
    {
        public readonly List<Contact> Contacts = [];
        public readonly List<string> Crossings = [];
        public readonly List<string> Inside = [];

        protected override void OnContact(Contact contact) => Contacts.Add(contact);

        protected override void OnTriggerEnter(Collider other) => Crossings.Add($"+{other.Node.Name}");

        protected override void OnTriggerStay(Collider other) => Inside.Add(other.Node.Name);

        protected override void OnTriggerExit(Collider other) => Crossings.Add($"-{other.Node.Name}");
    }
}
