/*
 * Keeps, for each of 32 layer bits, a mask of the layers it meets. All meet at first; the
 * constructor cuts some off from everything and then restores chosen pairs, so its calls must stay
 * in order. Set writes both directions, which keeps the table symmetric.
 */
namespace Quayside.Engine;

/// <summary>Says which layers collide with each other and set off each other's triggers.</summary>
sealed class LayerMatrix
{
    readonly Layers[] partners = [.. Enumerable.Repeat(Layers.All, 32)];

    public LayerMatrix()
    {
        Set(Layers.TrafficLight | Layers.StopTrigger | Layers.Rotor | Layers.Canopy, Layers.All, meet: false);
        Set(Layers.StopTrigger, Layers.Man | Layers.Vehicle | Layers.TrafficLight, meet: true);
        Set(Layers.Rotor, Layers.Default, meet: true);
    }

    /// <summary>
    /// Only the lowest set bit counts; no layer gives 32, which wraps to entry 0.
    /// </summary>
    public Layers PartnersOf(Layers layer) => partners[BitOperations.TrailingZeroCount((uint)layer) % partners.Length];

    public bool Meet(Layers a, Layers b) => (PartnersOf(a) & b) != 0;

    public void Set(Layers first, Layers second, bool meet)
    {
        for (int i = 0; i < partners.Length; i++)
        {
            var layer = (Layers)(1u << i);
            Layers others = ((first & layer) != 0 ? second : 0) | ((second & layer) != 0 ? first : 0);
            partners[i] = meet ? partners[i] | others : partners[i] & ~others;
        }
    }
}
