namespace Quayside.Content;

sealed partial class Site
{
    /// <summary>
    /// Marks a gap in a front fence as the way in, for drivers coming along the street from either end: striped posts,
    /// gates standing open into the lot, and on each side a sign that faces up and down the street.
    /// </summary>
    public void Gateway(Sign sign, float left, float right, float gateLength = 5f)
    {
        const float PostHeight = 3.4f, SignHeight = 6.4f, SignLength = 13f;
        foreach (var (x, side) in new[] { (left, -1), (right, 1) })
        {
            for (var band = 0; band < 4; band++)
                Block(new Vector3(x, (band + 0.5f) * PostHeight / 4, 0.3f), new Vector3(0.4f, PostHeight / 4, 0.4f),
                    band % 2 == 0 ? Palette.Yellow : Palette.Charcoal, Sight.Far, Surfaces.Metal);
            // Swung back against the inside of the fence, so that the opening reads as a gate and not as more fence.
            Fence(Fencing.ChainLink, new(x, 0.9f), new(x + side * gateLength * 0.26f, 0.9f + gateLength * 0.96f));
            Hoarding(sign, x + side * 1.6f, 1.2f + SignLength / 2, yaw: 90, width: SignLength, height: SignHeight);
        }
    }
}
