namespace Quayside.Content;

public static class ProvingGround
{
    public static Scene Scene { get; } = new("Developer", world => world.CreateNode("camera").Add<Camera>());
}
