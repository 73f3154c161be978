/*
 * Rotation axes as single bits, so that they combine: X | Z is 5.
 */
namespace Quayside.Engine;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
