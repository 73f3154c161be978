namespace Quayside.Game;

public sealed class ClassInt
{
    public int[] value = [];
}

public sealed class ClassTransform
{
    public Node[] transform_ = [];
}

public sealed class ClassAudioClip
{
    public SoundClip[] clip = [];
}

/// <summary>A kind of character or vehicle: its template's name and its picture.</summary>
public sealed class ClassResourcesObject
{
    /// <summary>The template, once it has been looked up.</summary>
    public Template? transform;
    public string name = "";
    public Texture? image;
}
