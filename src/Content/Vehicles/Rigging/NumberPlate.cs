namespace Quayside.Content;

/// <summary>
/// Gives a vehicle a number of its own. Online it follows the vehicle's network id, so that every player reads the same
/// plate; alone it follows the game's seed and where the vehicle first stood.
/// </summary>
sealed class NumberPlate : Behaviour
{
    public MeshRenderer? plates;

    public int Pick { get; private set; }

    protected override void FirstFrame()
    {
        int view = Node.Get<NetView>()?.Id ?? 0;
        var at = Node.Position;
        Pick = view != 0 ? Mix(view, 0) : Mix(Mix(World.Setup.Seed, (int)MathF.Round(at.X * 10)), (int)MathF.Round(at.Z * 10));
        plates?.TextureOffset = Decals.PlateShift(Pick);
    }

    // The runtime's own hashes change from one run to the next.
    static int Mix(int a, int b)
    {
        uint h = unchecked((uint)a * 0x9E3779B1u ^ (uint)b * 0x85EBCA77u);
        h ^= h >> 13;
        h *= 0xC2B2AE35u;
        return (int)(h ^ h >> 16);
    }
}
