/*
 * Tests the camera rig: who owns the mouse, how the eye avoids walls, vehicles and the man's own
 * body, and how sights, aim assist, scripted paths and the sea veil behave. Most tests use the
 * empty level and place single blocks whose positions are easy to calculate with. The rig,
 * game.Camera.Node, follows its target and carries the rotation, while camera_main_transform is
 * the eye, which obstacles push away from its place on the rig. That place is reached gradually,
 * so tests run for some time before they measure.
 */
namespace Quayside.Tests;

public class CameraTests
{
    [Fact]
    public void The_mouse_looks_and_fires_only_while_nothing_needs_the_pointer()
    {
        using var game = TestLevel.InTheOpen();
        var pistol = game.Arm(Weapons.Pistol);
        var panel = game.World.CreateNode("Panel");
        panel.SetActive(false);
        game.Player.pointer_panels.Add(panel);
        (Action Free, Action Lock)[] ways =
        [
            (() => game.Tap(Key.L), () => game.Tap(Key.L)),
            (() => panel.SetActive(true), () => panel.SetActive(false)),
            (() => game.Session.OpenWindow(EnumOverlay.team), () => game.Session.OpenWindow(EnumOverlay.none)),
            (() => game.Windows.OpenWindow(EnumWindowIndex.empty_screen), game.Windows.DefaultWindow),
        ];

        // Each pair frees the pointer and takes it back, and the mouse is tried after both halves,
        // so a way that fails to undo itself shows before the next begins.
        foreach (var (free, relock) in ways)
        {
            free();
            Assert.Equal((false, false), UseMouse());
            relock();
            Assert.Equal((true, true), UseMouse());
        }

        (bool Turned, bool Fired) UseMouse()
        {
            // Two seconds let the last turn and the pistol's last shot die down, so that just the
            // new input is measured.
            game.Run(2);
            var (yaw, bullets) = (game.Camera.Node.Angles.Y, pistol.bullets);
            game.Hands.MoveMouse(new(200, 0));
            game.Tap(Key.MouseLeft);
            return (MathF.Abs(Maths.DeltaAngle(yaw, game.Camera.Node.Angles.Y)) > 20, pistol.bullets < bullets);
        }
    }

    [Fact]
    public void The_camera_stays_in_front_of_a_wall_and_glides_back_when_it_is_gone()
    {
        using var game = TestLevel.InTheOpen();
        var eye = game.Camera.camera_main_transform;
        var free = eye.Position;

        var wall = game.AddBlock(new(0, 0, -2), new(10, 5, 1));
        game.Step(2);
        // The block is 1 m deep around Z -2, so its near face is at -1.5, and the eye has to stop
        // 0.3 m in front of it.
        Assert.Equal(-1.2f, eye.Position.Z, 0.02f);

        wall.Destroy();
        game.Run(1);
        Assert.InRange(eye.DistanceTo(free), 0, 0.02f);
    }

    /// <summary>
    /// The turn is added to the car's own heading: 180 puts the outside view the other way round, 0
    /// leaves the driver looking over the bonnet.
    /// </summary>
    [Theory]
    [InlineData(CameraPresets.Car, 180)]
    [InlineData(CameraPresets.Cockpit, 0)]
    public void A_reversing_car_is_watched_from_behind_its_way_but_the_driver_still_looks_out_ahead(int preset, float turn)
    {
        using var game = TestLevel.InTheOpen();
        var car = game.World.Spawn(Vehicles.Template(Vehicles.Saloon), new Vector3(4, 0.1f, 0)).Require<sc_vehicle>();
        game.Step(2);
        game.Man.SitVehicle(car, 0);
        game.Step(2);
        // SetVehicleCam takes a place in this car's list of camera points, not the preset's
        // number, so the place is looked up first.
        game.Camera.SetVehicleCam(false, Array.FindIndex(car.camera_point, point => point.index == preset));
        Assert.Equal(preset, game.Camera.current_index);

        // A push backwards saves the time the car would need to gain speed in reverse.
        car.rigid_body.Velocity = -car.Node.Forward * 5;
        game.Hold(Key.S, 3);

        // If the car had not really reversed, the check of the angle would say nothing about
        // reversing.
        Assert.True(car.net_speed < -1, $"the car moved back at {-car.net_speed:0.0} m/s");
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(car.Node.Angles.Y + turn, game.Camera.Node.Angles.Y)), 0, 15);
    }

    [Theory]
    [InlineData(false, 0.3f, 1f)]
    [InlineData(false, 0.5f, 1f)]
    [InlineData(false, 0.8f, 1f)]
    [InlineData(false, 0.5f, 0.2f)]
    [InlineData(true, 0.3f, 0.2f)]
    [InlineData(true, 0.5f, 1f)]
    [InlineData(true, 0.8f, 0.2f)]
    public void A_wall_or_fence_on_the_shoulder_side_keeps_out_of_the_picture(bool aiming, float gap, float thickness)
    {
        using var game = TestLevel.InTheOpen();
        game.Arm(Weapons.Pistol);
        var eye = game.Camera.main_camera;
        // A block is placed by its middle, so half the thickness is added: a gap of 0.5 and a
        // thickness of 0.2 give a middle at 0.6 and a near face at 0.5.
        var wall = game.AddBlock(new(gap + thickness / 2, 0, -2), new(thickness, 3, 10)).Get<BoxCollider>()!;
        // The thin ones stand for fences, whose layer lets bullets through but must still hold the
        // camera off.
        if (thickness < 0.5f) wall.Node.Layer = Layers.Netting;
        if (aiming) game.Hands.Press(Key.MouseRight);

        game.Run(2);

        Assert.Equal(aiming ? CameraTypeIndex.aim : CameraPresets.OnFoot, game.Camera.current_index);
        // Nearer than NearReach the picture would be cut open and show the inside of the wall.
        Assert.InRange(Vector3.Distance(wall.ClosestPoint(eye.Node.Position), eye.Node.Position), eye.View.NearReach, 1);
        // The distance is negative, as the eye is behind him. The upper limit of -1 rules out
        // escaping the wall by moving right up to his back.
        Assert.InRange(eye.Node.Position.Z, game.Camera.current_type.distance - 0.05f, -1);
    }

    [Fact]
    public void A_man_with_his_back_to_a_wall_is_not_drawn_while_the_camera_is_pressed_into_him()
    {
        using var game = TestLevel.InTheOpen();
        var (man, eye) = (game.Man, game.Camera.main_camera);
        // The wall's face is at Z -0.35, so a man at 0 has a gap of 0.35 m, and one at 0.25 has
        // 0.6 m.
        var wall = game.AddBlock(new(0, 0, -0.85f), new(10, 5, 1));
        int squeezed = 0;
        foreach (var gap in (float[])[0.35f, 0.6f])
            foreach (var yaw in (float[])[0, 30, 60, 90, -45])
            {
                game.PutManAt(new(0, 0, gap - 0.35f));
                game.Camera.Node.Rotation = Quaternion.FromYaw(yaw);
                game.Run(1);
                float clearance = Vector3.Distance(man.collider_com.ClosestPoint(eye.Node.Position), eye.Node.Position);
                // He has to be hidden exactly when his body reaches into the lens's near range, so
                // both mistakes are checked: drawn from inside, and hidden in plain view.
                bool inside = clearance < eye.View.NearReach;
                Assert.True(!inside || !man.mesh.IsActive, $"At {gap} m from the wall and {yaw} degrees the lens is in his body.");
                Assert.True(inside || man.mesh.IsActive, $"At {gap} m from the wall and {yaw} degrees he is hidden in plain view.");
                if (inside) squeezed++;
            }
        // Out of ten poses some must squeeze the camera and some must not, or one of the two
        // checks above would never have been put to work.
        Assert.InRange(squeezed, 2, 8);

        wall.Destroy();
        game.Run(1);
        Assert.True(man.mesh.IsActive && man.script_weapon.weapon_ob.IsActive);
    }

    [Fact]
    public void A_shop_awning_keeps_the_camera_out_and_lets_shots_and_people_under_it_through()
    {
        using var game = TestLevel.Playing(new() { City = true });
        game.Game.script_traffic.create = false;
        var door = Places.CharacterShop.Door;
        var camera = game.Camera;
        var eye = camera.main_camera;
        var underneath = door.Offset(0, 0.2f).Position + Vector3.Up * 1.5f;
        // The same ray is cast twice: with the camera's mask it meets the awning, with the default
        // mask it goes through.
        Assert.True(game.World.Physics.Cast(underneath, Vector3.Up, 2, out var awning, camera.hit_mask));
        Assert.Equal(Layers.Canopy, awning.Node.Layer);
        Assert.False(game.World.Physics.Cast(underneath, Vector3.Up, 2, out _));

        game.PutManAt(door.Offset(-3, 2.5f), door.Yaw);
        camera.Node.Rotation = Quaternion.FromYaw(door.Yaw);
        List<Collider> touched = [];
        foreach (var pitch in (float[])[0, 10, 20, 30, 45])
        {
            camera.rotate_y = pitch;
            game.Run(0.5f);
            // A sphere the size of the near range must touch nothing the camera is stopped by, at
            // any of these pitches.
            game.World.Physics.Overlap(eye.Node.Position, eye.View.NearReach, touched, camera.hit_mask);
            Assert.Empty(touched);
        }

        // He starts under the awning and walks along the shop front. At least 5 m in two seconds
        // shows that nothing held him up.
        game.PutManAt(door.Offset(-3, 0.2f), door.Yaw + 90);
        camera.Node.Rotation = Quaternion.FromYaw(door.Yaw + 90);
        game.Hold(Key.W, 2);
        Assert.InRange(game.Man.Node.DistanceTo(door.Offset(-3, 0.2f)), 5, 20);
    }

    [Fact]
    public void A_parked_bus_stops_the_camera_like_a_wall_but_not_the_camera_of_the_man_who_drives_it()
    {
        using var game = TestLevel.InTheOpen();
        var eye = game.Camera.camera_main_transform;
        var bus = game.World.Spawn(Vehicles.Template(Vehicles.Bus), new Vector3(0, 0.1f, -4), Quaternion.FromYaw(90)).Require<sc_vehicle>();
        game.Run(1);
        // Turned by 90 degrees the bus stands across the view, so its width lies along Z and half
        // of it gives the side that faces him.
        Assert.InRange(eye.Position.Z, -4 + bus.size.X / 2, 0);

        game.Man.SitVehicle(bus, 0);
        game.Run(2);
        // At the wheel of the same bus the eye is back at its own place on the rig, not pushed by
        // the body around it.
        Assert.InRange(eye.LocalPosition.Length(), 0, 0.05f);
    }

    [Fact]
    public void Sights_go_with_their_weapon_and_the_body_returns_with_the_third_person()
    {
        using var game = TestLevel.InTheOpen();
        var view = game.Camera.script_fps_weapon;
        var carbine = game.Arm(Weapons.Carbine);
        game.Tap(Key.V);
        game.Hands.Press(Key.MouseRight);
        game.Run(2);
        // The first slot is left out, and of the other two only the second sight may show for the
        // carbine.
        Assert.Equal([false, true], view.tex_cross[1..].Select(cross => cross!.IsActive));
        Assert.Equal(carbine.zoom, game.Camera.main_camera.FieldOfView, 0.1f);

        game.Arm(Weapons.ScopedRifle);
        game.Run(1);
        // This rifle has a scope drawn over the screen, so the carbine's sight must go and no
        // modelled one may replace it.
        Assert.Equal([false, false], view.tex_cross[1..].Select(cross => cross!.IsActive));
        Assert.True(view.draw_cross);

        game.Man.script_weapon.PutAway();
        game.Run(1);
        // With the weapon put away nothing of its model may still be drawn in the first person.
        Assert.Empty(view.weapon_ob.GetAllInChildren<Renderer>().FindAll(renderer => renderer.IsRunning));

        game.Hands.Release(Key.MouseRight);
        game.Tap(Key.V);
        game.Run(2);
        Assert.True(game.Man.mesh.IsActive && game.Player.cross.IsActive && !view.IsRunning);
        Assert.Equal(60, game.Camera.main_camera.FieldOfView, 0.1f);
    }

    [Fact]
    public void The_scope_blacks_out_the_screen_around_its_sight_but_not_the_minimap()
    {
        using var game = TestLevel.InTheOpen();
        var view = game.Camera.script_fps_weapon;
        game.Arm(Weapons.ScopedRifle);
        game.Tap(Key.V);
        game.Hands.Press(Key.MouseRight);
        game.Run(2);
        Assert.True(view.draw_cross && view.zoom);

        var map = game.Session.script_minimap.rect;
        var screen = game.World.ScreenSize;
        // A scope picture may be cut by a clip rectangle, so what counts as black is the part that
        // is left after clipping.
        Rect[] black = [.. game.World.Ui.DrawList.Items.Where(item => item.Texture == HudPictures.Scope)
            .Select(item => item.Clip is { } clip ? item.Rect.Overlap(clip) : item.Rect)];
        // Parts clipped down to nothing are passed over, since they cover no pixel.
        Assert.DoesNotContain(black, part => part.Width > 0 && part.Height > 0 && part.Overlaps(map));
        // The minimap fills the top left corner, so that corner is probed just right of the map
        // and just below it; the other three are probed 1 px from the edge.
        Vector2[] corners = [new(map.XMax + 1, 1), new(1, map.YMax + 1), new(screen.X - 1, screen.Y - 1), new(1, screen.Y - 1)];
        Assert.All(corners, corner => Assert.Contains(black, part => part.Contains(corner)));
    }

    [Fact]
    public void Aim_assist_pulls_towards_the_visible_man_nearest_to_the_middle()
    {
        using var game = TestLevel.InTheOpen();
        game.Camera.aim = true;
        game.AddDummy(new(-3.5f, 0, 30));
        var nearer = game.AddDummy(new(3, 0, 30));
        game.AddDummy(new(0.5f, 0, 40));
        // The third dummy stands almost in the middle, but this block hides him. Of the two in
        // sight, 3 m to the side is nearer to the middle than 3.5 m, so the aim must go right.
        game.AddBlock(new(0.5f, 0, 38), new(1, 3, 1));

        game.Hold(Key.MouseRight, 3);

        var eye = game.Camera.camera_main_transform;
        Assert.InRange(Maths.Angle(eye.Forward, nearer.head.Position - eye.Position), 0, 0.3f);
    }

    [Fact]
    public void A_scripted_path_is_travelled_to_its_end_until_a_man_is_followed_again()
    {
        using var game = TestLevel.InTheOpen();
        Node[] path = [.. Enumerable.Range(0, 3).Select(i => game.World.CreateNode("Point"))];
        // The points are 10 m apart and turn by 40 degrees each, so the path ends at X 20 with a
        // yaw of 80.
        for (int i = 0; i < path.Length; i++) path[i].SetPose(new(10 * i, 5, 20), Quaternion.FromYaw(40 * i));
        game.Camera.target_speed = 40;
        game.Player.controll = false;

        game.Camera.SetTargetTransform(null, CameraPresets.Scripted, Vector3.Zero, Vector3.Zero, path);
        // The start of the path is taken at once, without gliding there from the man.
        Assert.Equal(path[0].Position, game.Camera.Node.Position);
        // At a target speed of 40 the 20 m take far less than three seconds, so the camera must
        // also have stayed at the end.
        game.Run(3);
        Assert.InRange(game.Camera.camera_main_transform.DistanceTo(path[2]), 0, 0.05f);
        Assert.Equal(80, game.Camera.Node.Angles.Y, 0.5f);

        game.Camera.SetTarget(game.Man);
        game.Step();
        // Following a man has to clear the path's target, or the two would compete for the rig.
        Assert.Null(game.Camera.target_transform);
        Assert.Equal(game.Man.Node.Position, game.Camera.Node.Position);
    }

    [Fact]
    public void The_sea_veil_lifts_when_a_window_puts_the_camera_away_under_water()
    {
        using var game = TestLevel.InTheOpen();
        game.PutManAt(new(0, CityGrid.SeaLevel - 12, -760));
        game.Step(2);
        Assert.True(game.Camera.water_effect.ActiveSelf);

        // The window takes the camera from a place under water, so the veil has to be lifted
        // although the man has not come up.
        game.Windows.OpenWindow(EnumWindowIndex.spawn_window);
        game.Step(2);
        Assert.False(game.Camera.water_effect.ActiveSelf);

        game.Windows.DefaultWindow();
        game.Step(2);
        // He may have moved in the water meanwhile, so the expected state is taken from where the
        // eye is now.
        Assert.Equal(game.Camera.camera_main_transform.Position.Y < CityGrid.SeaLevel, game.Camera.water_effect.ActiveSelf);
    }
}
