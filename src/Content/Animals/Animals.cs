/*
 * Makes the templates from which animals are spawned, and Install registers those in All with the
 * world. OnLand is the recipe for land animals: it takes the shape, coat and motions of a breed
 * from Models, lets AddAnimal attach body, voice and sc_animal, and then adds navigation, a
 * collider and a hidden pool of blood. BuildShark shares AddAnimal, AddModel and AddBulk but swims
 * by sc_fish. The barking dog is a prop without sc_animal, and it is not in All.
 */
namespace Quayside.Content;

/// <summary>The animals' templates.</summary>
public static class Animals
{
    const float DrawDistance = 150;

    /// <summary>A slimmer body does not get up a kerb.</summary>
    const float LeastRadius = 0.3f;

    /// <summary>
    /// Shared by the models. A breed's texture goes on a copy made by the with expression, so this
    /// one stays plain for the shark.
    /// </summary>
    static readonly Material Hide = new() { Shading = Shading.Matte };
    static readonly Material Blood = new() { Color = Color.Hex(0x6E0F12), Shading = Shading.Glossy, DepthBias = 2 };
    static readonly Surface Flesh = new("Flesh", 0.6f);

    /// <summary>
    /// Keyed by breed: the guard dog and the barking prop ask for the same entry and differ in the
    /// motion set they take from it.
    /// </summary>
    static readonly Shared<Beast, (Mesh Shape, Material Coat, BeastMotions Motions)> Models = new(beast =>
        (MeshBuilder.Build(mesh => new BeastShaper(mesh, beast).Draw()),
            Hide with { Texture = BeastShaper.Markings(beast) }, new(beast)));

    /// <summary>
    /// The wobble moves the rim between 0.387 and 0.513. Over 18 points its angle runs to 18.9,
    /// almost exactly three full turns, so the outline closes without a step.
    /// </summary>
    static readonly Lazy<Mesh> Pool = new(() => MeshBuilder.Build(mesh => mesh.Facing(Vector3.Up,
        [.. Outlines.Circle(0.45f, 18).Select((point, i) => (point * (1 + 0.14f * MathF.Sin(i * 1.05f))).AtHeight(0))])));

    /// <summary>A guard dog: it goes for whoever it sees.</summary>
    public static Template Dog { get; } = OnLand("Dog", Breeds.Shepherd, AnimalSounds.BigDog, mass: 35, speed: 6.5f,
        () => new() { see_range = 16, see_timer = 1, damage = 12, scale = 1.7f });

    public static Template Stray { get; } = OnLand("Stray dog", Breeds.Mongrel, AnimalSounds.SmallDog, mass: 18, speed: 3.2f,
        () => new() { health = 30, angry = 0, damage = 6, scale = 1.5f });

    public static Template Boar { get; } = OnLand("Boar", Breeds.Boar, AnimalSounds.Boar, mass: 90, speed: 5,
        () => new() { health = 120, see_range = 20, see_timer = 3, angry = 50, damage = 25, scale = 2 });

    public static Template Cow { get; } = OnLand("Cow", Breeds.Cow, AnimalSounds.Cow, mass: 550, speed: 1.1f,
        () => new() { health = 250, angry = 0 });

    public static Template Deer { get; } = OnLand("Deer", Breeds.Deer, AnimalSounds.Deer, mass: 80, speed: 3,
        () => new() { health = 70, angry = 0 });

    public static Template Shark { get; } = new("Shark", BuildShark);

    /// <summary>A mission's prop: it barks until it is told to eat.</summary>
    public static Template BarkingDogProp { get; } = new("Barking dog", root =>
    {
        var (shape, coat, motions) = Models[Breeds.Shepherd];
        var voice = AddVoice(root);
        (voice.Clip, voice.Loop, voice.PlayOnEnable) = (AnimalSounds.Barking, true, true);
        root.Add(new sc_mission_object { animator = AddModel(root, shape, coat, motions.Chained), audio_source = voice });
    });

    /// <summary>
    /// Has to stand below the templates: static initialisers run from top to bottom, and higher up
    /// it would collect nulls.
    /// </summary>
    public static Template[] All { get; } = [Dog, Stray, Boar, Cow, Deer, Shark];

    public static void Install(Level level)
    {
        foreach (var animal in All) level.World.Register(animal);
    }

    /// <summary>
    /// The nature is a function and not an object, so that each animal built gets an sc_animal, and
    /// with it a health, of its own.
    /// </summary>
    static Template OnLand(
        string name, Beast beast, AnimalVoice voice, float mass, float speed, Func<sc_animal> nature) => new(name, root =>
    {
        var (shape, coat, motions) = Models[beast];
        // The capsule rests on the ground, as its centre is one radius up, and reaches 92% of the
        // height of the back. A dog with height 0.5 and girth 0.12 would get 0.285, and is raised
        // to 0.3.
        float radius = MathF.Max(LeastRadius, (beast.Height + beast.Girth) * 0.46f);
        var animal = AddAnimal(root, nature(), AddModel(root, shape, coat, motions.Living), voice, mass);

        // From inside its own collider it sees all round.
        animal.head = root.AddChild("eye", Vector3.Up * radius * 1.7f);
        // The animal's animator is already set by AddAnimal. Turning is tied to top speed: 585 for
        // the guard dog, 99 for the cow.
        root.Add(new sc_animal_land
        {
            script_animal = animal,
            animator = animal.animator,
            speed_max = speed,
            nav_mesh = root.Add(new NavAgent { AreaMask = City.WalkerAreas, TurnSpeed = 90 * speed }),
            col = AddBulk(root, Vector3.Up * radius, radius, beast.Length + 3 * beast.Girth),
            blood = AddBlood(root, beast.Length),
        });
    });

    static void BuildShark(Node root)
    {
        sc_animal shark = new() { water = true, health = 300, see_range = 60, see_timer = 3, damage = 30, scale = 3 };
        AddAnimal(root, shark, AddModel(root, SharkModel.Shape.Value, Hide, SharkModel.Motions), AnimalSounds.Shark, mass: 600);
        AddBulk(root, Vector3.Zero, 0.5f, 3.4f);
        var wake = root.AddChild("wake").Add(new SoundSource
        {
            Clip = AnimalSounds.Wake, Loop = true, Volume = 0.5f, Positioned = true, NearDistance = 4, FarDistance = 35,
        });

        // The water takes about half of this speed away.
        root.Add(new sc_fish { max_speed = 10, audio_source = wake });
    }

    /// <summary>
    /// The nature's health must be set before the call, because health_max is copied from it. The
    /// voice is taken apart in the order of its record: idle, attack, death.
    /// </summary>
    static sc_animal AddAnimal(Node root, sc_animal animal, Animator animator, AnimalVoice voice, float mass)
    {
        root.Layer = Layers.Man;
        // Rotation is frozen on all axes so that collisions cannot tip the animal over.
        root.Add(new Body { Mass = mass, FrozenRotation = Axes.All });
        root.Add<NetView>();
        (animal.animator, animal.audio_source, animal.health_max) = (animator, AddVoice(root), animal.health);
        (animal.sound_idle, animal.sound_attack, animal.sound_death) = voice;
        // The inner Add runs first, so sc_animal is on the node before the component that refers
        // to it. The bite motion calls Attack on this sc_animal_events.
        root.Add(new sc_animal_events { script_animal = root.Add(animal) });
        return animal;
    }

    static Animator AddModel(Node root, Mesh shape, Material coat, MotionSet motions)
    {
        // The bones come from the motion set's own skeleton, so the bone numbers used by mesh and
        // motions agree.
        var bones = motions.Skeleton.Build(root);
        root.AddChild("body").Add(new SkinnedRenderer { Mesh = shape, Material = coat, DrawDistance = DrawDistance }).Bind(bones);
        return root.Add(new Animator { Motions = motions });
    }

    static SoundSource AddVoice(Node root) => root.Add(new SoundSource { Positioned = true, NearDistance = 6, FarDistance = 70 });

    static Collider AddBulk(Node root, Vector3 centre, float radius, float length) =>
        root.Add(new CapsuleCollider { Centre = centre, Radius = radius, Height = length, Axis = Axes.Z, Surface = Flesh });

    static Node AddBlood(Node root, float size)
    {
        var blood = root.AddChild("blood", Vector3.Up * 0.02f);
        // Two scales are nested: the child carries the body's length, while this outer node, the
        // one handed to sc_animal_land, starts at a fifth whatever the animal's size.
        blood.LocalScale = new(0.2f);
        var pool = blood.AddChild("pool").AddMesh(Pool.Value, Blood);
        (pool.Node.LocalScale, pool.CastsShadow) = (new(size), false);
        blood.SetActive(false);
        return blood;
    }
}
