/*
 * Defines the live things that weapons send out: two thrown charges and two rockets. Thrown and
 * Launched both go through Equip, which adds the model, body, collider and network view and then
 * the sc_projectile holding the rules. Only after that do they adjust the body and add their own
 * parts, a fuse text or a nozzle with a camera or smoke.
 */
namespace Quayside.Content;

/// <summary>A blast hurts a man ten times its damage at the edge of its radius, and more the nearer he stands.</summary>
static class Projectiles
{
    const int LargeBlast = 0, SmallBlast = 1;
    const float BlastForce = 60000;

    /// <summary>
    /// The rules are made by a function, so that each run of the template's builder adds a new
    /// sc_projectile and not a shared one.
    /// </summary>
    public static readonly Template Grenade = Thrown("Live grenade", WeaponModels.Grenade,
        () => new() { damage = 6, radius = 7, destroy_timer = 3, explosion_effect = SmallBlast });

    public static readonly Template StickyCharge = Thrown("Live sticky charge", WeaponModels.StickyCharge,
        () => new() { damage = 12, radius = 8, destroy_timer = 5, snap = true, explosion_effect = LargeBlast });

    public static readonly Template Rocket = Launched("Rocket", watched: false);
    public static readonly Template CameraRocket = Launched("Camera rocket", watched: true);

    public static Template[] All => [Grenade, StickyCharge, Rocket, CameraRocket];

    static Template Thrown(string name, WeaponModel model, Func<sc_projectile> rules) => new(name, root =>
    {
        // Equip has to come first, since it adds the body that is looked up below. A charge that
        // snaps gets no drag and the grenade 0.9; both get the same angular drag.
        var projectile = Equip(root, model, rules());

        // Without the drag a grenade would roll on far beyond the spot that it was thrown at.
        var body = root.Require<Body>();
        (body.Drag, body.AngularDrag) = (projectile.snap ? 0 : 0.9f, 12);
        projectile.text_mesh = root.AddChild("fuse", new(0, 0.16f, 0)).Add(new Text3D { Height = 0.2f, Color = Palette.Yellow });
    });

    static Template Launched(string name, bool watched) => new(name, root =>
    {
        Equip(root, WeaponModels.Rocket, new()
        {
            damage = 10,
            radius = 7,
            snap = true,
            hit_exp = true,
            destroy_timer_speed = true,
            gravity = false,
            camera_view = watched,
            explosion_effect = LargeBlast,
        });
        root.Require<Body>().HasGravity = false;
        // Turned by 180 degrees, so that the flame and smoke leave backwards while the rocket
        // flies along +z.
        Node nozzle = root.AddChild("nozzle", new(0, 0, -0.28f), new(0, 180, 0));
        nozzle.Add(new Particles
        {
            Material = Particles.Fire, Rate = 60, Lifetime = 0.1f, Speed = 6, Spread = 6, StartSize = 0.28f,
            EndSize = 0.08f, StartColor = Palette.Orange, FollowsEmitter = true
        });
        // The camera rides 1.7 m behind the rocket, where the smoke would trail, so a watched
        // rocket has the camera in place of the smoke.
        if (watched) root.AddChild("camera", new(0, 0.4f, -1.7f), new(4, 0, 0)).Add(new Camera { FieldOfView = 70, Order = 5 });
        else nozzle.Add(new Particles
        {
            Rate = 60, Lifetime = 1.2f, StartSize = 0.4f, EndSize = 1.5f,
            StartColor = Color.White.WithAlpha(0.5f)
        });
    });

    static sc_projectile Equip(Node root, WeaponModel model, sc_projectile rules)
    {
        (root.Tag, root.Layer) = ("Projectile", Layers.Projectile);
        model.AddFrame(root);
        root.Add(new Body { Mass = 1 });
        root.Add(new SphereCollider { Radius = 0.06f });
        root.Add<NetView>();
        // Set here for thrown and launched alike, so a force given in the rules would be
        // overwritten.
        rules.force = BlastForce;
        return root.Add(rules);
    }
}
