namespace Quayside.Game;

/// <summary>The phone's guide to the shops. It flags the nearest one of a kind and shows it on the map.</summary>
public sealed class win_guide : win_window
{
    public win_map script_map = null!;
    public gui_button2 but_back = null!;

    /// <summary>A button for each kind of shop, and where the shops of that kind are.</summary>
    public gui_button2[] but_place = [];
    public ClassTransform[] place = [];

    public override void Activate()
    {
        for (int kind = 0; kind < but_place.Length; kind++) but_place[kind].Enabled = place[kind].transform_.Length > 0;
    }

    protected override void Update()
    {
        if (but_back.TakePress()) Close();
        for (int kind = 0; kind < but_place.Length; kind++)
            if (but_place[kind].TakePress()) ShowNearest(place[kind].transform_);
    }

    void ShowNearest(Node[] _shops)
    {
        var here = LivingMan?.Node.Position ?? Vector3.Zero;
        var nearest = _shops.MinBy(shop => shop.DistanceTo(here))!.Position;
        script_windows.OpenWindow(EnumWindowIndex.map_window);
        script_map.CreateFlagTarget(nearest, _hide: false);
        script_map.SetPosition(true, nearest, 0);
    }
}
