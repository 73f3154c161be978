namespace Quayside.Content;

sealed partial class Site
{
    /// <summary>
    /// Marks a gap in a front fence as the way in, for drivers coming along the street from either end: striped posts,
    /// gates standing open into the lot, and on each side a sign over the fence that faces up and down the street. All of
    /// it keeps within a few metres of the fence.
    /// </summary>
    public void Gateway(Sign sign, float left, float right)
    {
        const float PostHeight = 3.4f, GateLength = 3.8f;
        const float SignLength = 11f, SignHeight = 6f, SignMiddle = 3f, NearMast = 0.8f, FarMast = 4.6f;
        foreach (var (x, side) in new[] { (left, -1), (right, 1) })
        {
            for (var band = 0; band < 4; band++)
                Block(new Vector3(x, (band + 0.5f) * PostHeight / 4, 0.3f), new Vector3(0.4f, PostHeight / 4, 0.4f),
                    band % 2 == 0 ? Palette.Yellow : Palette.Charcoal, Sight.Far, Surfaces.Metal);
            // Swung halfway back, so that the opening reads as a gate and not as more fence.
            Fence(Fencing.ChainLink, new(x, 0.9f), new(x + side * GateLength * 0.7f, 0.9f + GateLength * 0.7f));

            float mast = x + side * 1.8f, top = SignHeight + SignLength / SignSheet.Aspect / 2;
            foreach (var z in new[] { NearMast, FarMast })
                Block(new Vector3(mast, top / 2, z), new Vector3(0.25f, top, 0.25f), Palette.Slate, Sight.Far, Surfaces.Metal);
            var board = At(mast, SignMiddle, 90);
            board.Sign(sign, 0, SignHeight, 0, SignLength);
            board.At(0, 0, 180).Sign(sign, 0, SignHeight, 0, SignLength);
        }
    }
}
