namespace Quayside.Rooms;

/// <summary>
/// A view id is 0 for none, small for an object of the scene, and otherwise holds its creator's actor number,
/// so that a client can name a new object without asking anybody.
/// </summary>
public static class ViewIds
{
    public const int LastOfScene = 2047;
    public const int PerActor = 1 << 16;
    public const int LastActor = int.MaxValue / PerActor;

    public static bool IsOfScene(int view) => view is > 0 and <= LastOfScene;

    public static int CreatorOf(int view) => view / PerActor;

    public static int Make(int actor, int serial) => actor * PerActor + serial % PerActor;
}
