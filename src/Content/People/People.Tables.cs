namespace Quayside.Content;

public static partial class People
{
    static readonly Shared<int, Template> Templates =
        new(kind => new(Cast.All[kind].Name, root => ManTemplate.Build(root, Cast.All[kind])));

    static readonly Shared<int, Texture> Portraits = new(kind => new ModelPicture(node => Figure(node, kind))
    {
        Yaw = -18,
        Pitch = 3,
        Focus = Bounds.Around(new Vector3(0, 1.665f, 0), new Vector3(0.3f, 0.4f, 0.04f)),
        KeepsShape = true,
    });

    static readonly Shared<int, Texture> Pictures = new(kind =>
        new ModelPicture(node => Figure(node, kind), 192, 256) { Yaw = -20, Pitch = 5, KeepsShape = true });

    public static int Count => Cast.All.Length;

    /// <summary>A complete man of that kind.</summary>
    public static Template Template(int kind) => Templates[kind];

    /// <summary>Head and shoulders.</summary>
    public static Texture Portrait(int kind) => Portraits[kind];

    /// <summary>From head to foot.</summary>
    public static Texture Picture(int kind) => Pictures[kind];

    /// <summary>Builds a person who only stands there: for a shop's stand, a counter or a picture.</summary>
    public static Animator Figure(Node node, int kind)
    {
        var animator = ManModel.Build(node, Cast.All[kind]);
        animator.Advance(0);
        return animator;
    }

    /// <summary>Fills the level's table of characters, and the sounds that people make.</summary>
    public static void Install(sc_game game, sc_net_work network)
    {
        network.man_res = Array.ConvertAll(Cast.All, kind =>
            new ClassResourcesObject { name = game.World.Register(Template(kind.Index)).Name, image = Picture(kind.Index) });
        game.sound_death = Sets(Voices.Deaths);
        game.sound_damage = Sets(Voices.Pains);
        game.sound_cry = Sets(Voices.Cries);
        game.sound_step = Sets(Footsteps.BySurface);
        game.sound_hit_head = Voices.HeadHits;
    }

    static ClassAudioClip[] Sets(SoundClip[][] sets) => Array.ConvertAll(sets, set => new ClassAudioClip { clip = set });
}
