/*
 * Turns the cells of a NavSurface that match a mask into a graph of patches. The constructor goes
 * tile by tile: Merge covers free cells with rectangles of similar height, and Join links those
 * that share an edge, also across the borders to the left and lower tiles. MarkIslands runs last,
 * since it follows the finished portals to label connected patches and takes small groups out of
 * the tile lists that Nearest searches. Patches are fixed from then on while heights are still
 * read from the surface, so painting it later would make the two disagree.
 */
namespace Quayside.Engine;

/// <summary>The cells of one area mask, merged into rectangular patches that are joined by portals.</summary>
sealed class NavGraph
{
    const int TileCells = 64;
    const float TileSize = TileCells * NavSurface.CellSize;
    const float MaxStep = 0.6f;
    /// <summary>
    /// Measured from a patch's first cell, so two of its cells may differ by twice this.
    /// </summary>
    const float MaxPatchRise = 0.25f;

    // A scrap of ground between two obstacles must not catch a search for the nearest point.
    const int SmallestIslandCells = 32;

    readonly NavSurface surface;
    readonly List<Patch>[,] tiles;

    public NavGraph(NavSurface surface, int areaMask)
    {
        this.surface = surface;
        // Rounded up, so that a partial tile at the edge counts: 130 columns take 3 tiles.
        tiles = new List<Patch>[(surface.Columns + TileCells - 1) / TileCells, (surface.Rows + TileCells - 1) / TileCells];
        for (int z = 0; z < tiles.GetLength(1); z++)
        {
            for (int x = 0; x < tiles.GetLength(0); x++)
            {
                tiles[x, z] = Merge(x * TileCells, z * TileCells, areaMask);
                // Pairing a list with itself meets each pair in both orders, and Join acts on the
                // one where the first patch lies left of or below the second.
                Join(tiles[x, z], tiles[x, z]);
                // The left and lower tiles are merged by now, so each border is joined once.
                if (x > 0) Join(tiles[x - 1, z], tiles[x, z]);
                if (z > 0) Join(tiles[x, z - 1], tiles[x, z]);
            }
        }
        MarkIslands();
    }

    public List<Patch> Patches { get; } = [];

    /// <summary>The patch nearest to a point, optionally on one island only.</summary>
    public Patch? Nearest(Vector3 point, float radius, out Vector3 nearest, Patch? island = null)
    {
        nearest = point;
        Patch? best = null;
        if (!point.AllFinite) return null;
        var tile = (point.XZ - surface.Origin) / TileSize;
        // A close look first: it nearly always finds something, and shrinks the radius of the wide one.
        foreach (float reach in (ReadOnlySpan<float>)[0, float.MaxValue])
        {
            // Counted in tiles of 32 m: 0 looks only at the tile under the point, and a find 8 m
            // away then narrows the wide look to 0.25.
            float span = MathF.Min(reach, radius / TileSize);
            for (int z = (int)MathF.Max(0, tile.Y - span); z <= tile.Y + span && z < tiles.GetLength(1); z++)
            {
                for (int x = (int)MathF.Max(0, tile.X - span); x <= tile.X + span && x < tiles.GetLength(0); x++)
                {
                    foreach (var patch in tiles[x, z])
                    {
                        var candidate = PointOn(patch, point.XZ);
                        float distance = Vector3.Distance(candidate, point);
                        // The distance includes height, so ground far below is not near. An island
                        // is compared by its label patch, so the caller must pass a Patch.Island
                        // value, not just any patch of the island.
                        if (distance <= radius && (island is null || patch.Island == island))
                            (best, nearest, radius) = (patch, candidate, distance);
                    }
                }
            }
        }
        return best;
    }

    /// <summary>The point of a patch that is closest to a point of the ground plan, at the ground's height.</summary>
    public Vector3 PointOn(Patch patch, Vector2 point)
    {
        point = Vector2.Clamp(point, ToPlan(patch.Left, patch.Bottom), ToPlan(patch.Right, patch.Top));
        var cell = (point - surface.Origin) / NavSurface.CellSize;
        return point.AtHeight(HeightOn(patch, (int)cell.X, (int)cell.Y));
    }

    /// <summary>
    /// Right and Top lie one past the last cell, so a point on those edges is pulled back to a cell
    /// of this patch.
    /// </summary>
    float HeightOn(Patch patch, int column, int row) =>
        surface.HeightAt(Maths.Clamp(column, patch.Left, patch.Right - 1), Maths.Clamp(row, patch.Bottom, patch.Top - 1));

    Vector2 ToPlan(int column, int row) => surface.Origin + new Vector2(column, row) * NavSurface.CellSize;

    List<Patch> Merge(int left, int bottom, int areaMask)
    {
        List<Patch> merged = [];
        int right = Math.Min(left + TileCells, surface.Columns), top = Math.Min(bottom + TileCells, surface.Rows);
        var taken = new bool[TileCells, TileCells];
        for (int row = bottom; row < top; row++)
        {
            for (int column = left; column < right; column++)
            {
                float height = surface.HeightAt(column, row);
                if (!IsFree(column, row, height)) continue;
                int endColumn = column + 1, endRow = row + 1;
                while (endColumn < right && IsFree(endColumn, row, height)) endColumn++;
                while (endRow < top && IsRowFree(column, endColumn, endRow, height)) endRow++;
                for (int z = row; z < endRow; z++)
                    for (int x = column; x < endColumn; x++) taken[z - bottom, x - left] = true;
                // Index is the position in Patches and stays valid, because scraps leave only the
                // tile lists.
                merged.Add(new(Patches.Count, column, row, endColumn, endRow));
                Patches.Add(merged[^1]);
            }
        }
        return merged;

        bool IsFree(int column, int row, float height) => !taken[row - bottom, column - left]
            && surface.IsIn(column, row, areaMask) && MathF.Abs(surface.HeightAt(column, row) - height) <= MaxPatchRise;

        bool IsRowFree(int from, int end, int row, float height)
        {
            while (from < end && IsFree(from, row, height)) from++;
            return from == end;
        }
    }

    void Join(List<Patch> lower, List<Patch> upper)
    {
        foreach (var a in lower)
        {
            foreach (var b in upper)
            {
                // Going towards +x, left is +z: rows 0..10 beside rows 4..20 share 4..10, with
                // left at 10 and right at 4.
                if (a.Right == b.Left)
                    Join(a, b, (a.Right, Math.Min(a.Top, b.Top)), (a.Right, Math.Max(a.Bottom, b.Bottom)),
                        a.Bottom < b.Top && b.Bottom < a.Top);
                if (a.Top == b.Bottom)
                    Join(a, b, (Math.Max(a.Left, b.Left), a.Top), (Math.Min(a.Right, b.Right), a.Top),
                        a.Left < b.Right && b.Left < a.Right);
            }
        }
    }

    void Join(Patch from, Patch to, (int X, int Z) left, (int X, int Z) right, bool touch)
    {
        int x = (left.X + right.X) / 2, z = (left.Z + right.Z) / 2;
        // Compared at the middle of the shared stretch, on each patch's own side of the border.
        if (!touch || MathF.Abs(HeightOn(from, x, z) - HeightOn(to, x, z)) > MaxStep) return;
        from.Portals.Add(new(to, ToPlan(left.X, left.Z), ToPlan(right.X, right.Z)));
        // The way back sees the ends swapped.
        to.Portals.Add(new(from, ToPlan(right.X, right.Z), ToPlan(left.X, left.Z)));
    }

    void MarkIslands()
    {
        HashSet<Patch> scraps = [];
        // Where runs lazily, so a patch labelled by an earlier island is passed over; a list made
        // beforehand would start an island at each patch.
        foreach (var first in Patches.Where(patch => patch.Island is null))
        {
            List<Patch> island = [first.Island = first];
            // The list grows while it is walked, which an index allows and foreach does not.
            for (int i = 0; i < island.Count; i++)
            {
                foreach (var portal in island[i].Portals.Where(portal => portal.To.Island is null))
                {
                    portal.To.Island = first;
                    island.Add(portal.To);
                }
            }
            if (island.Sum(patch => (patch.Right - patch.Left) * (patch.Top - patch.Bottom)) < SmallestIslandCells)
                scraps.Add(first);
        }
        foreach (var tile in tiles) tile.RemoveAll(patch => scraps.Contains(patch.Island!));
    }

    /// <summary>A rectangle of cells; <paramref name="right"/> and <paramref name="top"/> lie just outside it.</summary>
    public sealed class Patch(int index, int left, int bottom, int right, int top)
    {
        public int Index => index;
        public int Left => left;
        public int Bottom => bottom;
        public int Right => right;
        public int Top => top;
        public List<Portal> Portals { get; } = [];

        /// <summary>The same patch for all that can be reached from one another.</summary>
        public Patch? Island { get; set; }
    }

    /// <summary>An edge into another patch; its ends are named as seen by somebody who goes through.</summary>
    public readonly record struct Portal(Patch To, Vector2 Left, Vector2 Right);
}
