namespace Quayside.Content;

/// <summary>Scenery that turns about its own z axis. It is drawn with the pen on the axle.</summary>
sealed class Spinner(Spot axle, float degreesPerSecond, Material material, Action<MeshBuilder> draw)
{
    readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(draw));

    /// <summary>What is carried round and stays upright, as the cabins of a big wheel.</summary>
    public (Vector3 Point, Lazy<Mesh> Mesh)[] Hanging { get; init; } = [];

    public void AddTo(Node parent)
    {
        var rotor = parent.AddChild("Spinner", axle, new(0, axle.Yaw, 0)).AddChild("rotor");
        rotor.AddMesh(mesh.Value, material);
        foreach (var (point, load) in Hanging) rotor.AddChild("hanging", point).AddMesh(load.Value, CityMaterials.Plain);
        rotor.Add(new Turning(degreesPerSecond));
    }

    sealed class Turning(float degreesPerSecond) : Behaviour
    {
        protected override void Update()
        {
            float angle = Time.Now * degreesPerSecond % 360;
            Node.LocalRotation = Quaternion.FromAngles(0, 0, angle);
            foreach (var hanging in Node.Children) hanging.LocalRotation = Quaternion.FromAngles(0, 0, -angle);
        }
    }
}
