namespace Quayside.Game;

/// <summary>The city from above, with a marker on every house at which the player may start.</summary>
public sealed class win_spawn : win_window
{
    const int FallbackHouse = 5;
    const float Reach = 5000;
    const float ArrivalTime = 5;

    /// <summary>The bottom strip of the screen, one part in so many, belongs to the buttons.</summary>
    const int ButtonStrip = 8;

    public gui_button2 but_continue = null!;
    public Camera main_camera = null!;

    /// <summary>A marker; its first child is the mesh that takes the colour.</summary>
    public Template icon_ob = null!;

    /// <summary>Sits on the chosen marker.</summary>
    public Node spawn_point = null!;
    public List<MeshRenderer> icon = [];
    public List<int> icon_index = [];

    sc_house[] Houses => script_network.script_houses.house;
    int Gang => script_network.PlayerBand;

    public override void Activate()
    {
        GiveUpLostHouse();
        foreach (var mesh in icon) mesh.Node.Parent?.Destroy();
        icon.Clear();
        icon_index.Clear();
        for (int i = 0; i < Houses.Length; i++)
            if (IsUsable(i)) AddMarker(i);
    }

    /// <summary>Chooses the usable house nearest to the point of the city that lies under a point of the screen.</summary>
    public void FindSpawn(Vector2 _position)
    {
        if (_position.Y <= (int)World.ScreenSize.Y / ButtonStrip) return;
        var ray = main_camera.ScreenRay(_position);
        if (!Physics.Cast(ray.Origin, ray.Direction, Reach, out var hit)) return;

        int chosen = 0;
        float nearest = Reach;
        for (int i = 0; i < Houses.Length; i++)
        {
            if (!IsUsable(i)) continue;
            float distance = Vector3.Distance(MarkerPosition(Houses[i]), hit.Point);
            if (distance >= nearest) continue;
            chosen = i;
            nearest = distance;
        }
        script_network.current_house = chosen;
    }

    protected override void Update()
    {
        if (but_continue.TakePress()) Spawn();
        if (PressedPoint() is { } position) FindSpawn(position);
        ColourMarkers();
    }

    static Vector3 MarkerPosition(sc_house _house) => (_house.spawn_area?.Node ?? _house.interior!.Node).Parent!.Position;

    // Each gang has the house whose number is one less than its own.
    bool IsUsable(int _house) =>
        Houses[_house] is { locked: false } house
        && (house.free || house.IsOwnedBy(script_network.profile_index) || Gang == _house + 1);

    void GiveUpLostHouse()
    {
        if (Gang > 0 || IsUsable(script_network.current_house)) return;

        // The story locks the usual fallback.
        script_network.current_house = Houses[FallbackHouse].locked
            ? Enumerable.Range(0, Houses.Length).FirstOrDefault(IsUsable, FallbackHouse)
            : FallbackHouse;
    }

    void AddMarker(int _house)
    {
        var marker = World.Spawn(icon_ob, MarkerPosition(Houses[_house]));
        marker.SetParent(Node);
        icon.Add(marker.Children[0].Require<MeshRenderer>());
        icon_index.Add(_house);
    }

    void ColourMarkers()
    {
        for (int i = 0; i < icon.Count; i++)
        {
            bool chosen = icon_index[i] == script_network.current_house;
            icon[i].Color = chosen ? Tints.Green : Tints.Red;
            if (chosen) spawn_point.Position = icon[i].Node.Parent!.Position;
        }
    }

    void Spawn()
    {
        script_network.SpawnMe(false, 0);
        script_windows.OpenWindow(EnumWindowIndex.empty_screen);
        script_network.script_game.script_camera.GrayEffect(true);
        script_windows.Schedule(script_windows.DefaultWindow, ArrivalTime);
        Store.SetInt(script_network.Keys.CurrentHouse, script_network.current_house);
    }
}
