namespace Quayside.Game;

// The three stands, and the camera that glides between them.
public sealed partial class win_personage
{
    const float NearSpeed = 10, FarSpeed = 30;
    const float DegreesPerMetre = 5;
    const float Arrived = 0.5f;

    public Node man_point = null!, vehicle_point = null!, helicopter_point = null!;
    public Node camera_transform = null!;
    public Node[] camera_point = [];

    /// <summary>The shown character's face, from a picture for each kind.</summary>
    public gui_label lab_portrait = null!;
    public Texture[] portraits = [];

    public sc_man? script_man;
    public sc_vehicle? script_car, script_helicopter;

    /// <summary>The camera point that is aimed at, and the last one reached.</summary>
    public int camera_index, current_camera_index;
    public float camera_speed = NearSpeed;

    public void CreateMan()
    {
        script_man?.Node.Destroy();
        script_man = PreviewMan(Characters[current_man], man_point);
        lab_portrait.texture = portraits[Characters[current_man]];
        CheckMans();
    }

    public void CreateCar()
    {
        if (script_network.save_vehicle.Count == 0) return;
        script_car = Exhibit(script_car, current_car_save = cars[current_car], vehicle_point);
        if (type == 0) script_car.SetColorRok(script_network.save_vehicle[current_car].color);
    }

    public void CreateHelicopter()
    {
        if (Helicopters.Count == 0) return;
        var saved = Helicopters[current_helicopter];
        script_helicopter = Exhibit(script_helicopter, saved.index, helicopter_point);
        script_helicopter.Node.LocalPosition = Vector3.Up * script_network.vehicle_offset_pos[saved.index];
        script_helicopter.SetColorRok(saved.color);
    }

    /// <summary>Whether the shown character is the player's, which makes him the one to be taken.</summary>
    bool CheckMans()
    {
        int kind = Characters[current_man];
        bool owned = script_man!.price == 0 || script_network.save_man.Contains(kind);
        if (owned) current_man_save = kind;
        lad_buyed.Enabled = owned;
        buy_gui.SetActive(!owned);
        return owned;
    }

    /// <summary>Describes what stands on the open tab's stand.</summary>
    void ResetParams()
    {
        if (select_type == EnumSelectType.man)
            ShowOffer(script_network.man_res[Characters[current_man]].name, current_man, TabLength, script_man!.price, CheckMans());
        else if (select_type == EnumSelectType.vehicle) Describe(script_car!, cars[current_car], current_car);
        else Describe(script_helicopter!, Helicopters[current_helicopter].index, current_helicopter);
    }

    void Describe(sc_vehicle _vehicle, int _kind, int _position)
    {
        ShowOffer(script_network.vehicle_res[_kind].name, _position, TabLength, _vehicle.price, _owned: true);
        ShowFigures(_vehicle);
    }

    // It passes the middle stand on its way from one end to the other, and hurries then.
    void MoveCamera()
    {
        var point = camera_point[camera_index];
        float step = camera_speed * Time.Delta;
        camera_transform.Position = Maths.MoveTowards(camera_transform.Position, point.Position, step);
        camera_transform.Angles = Maths.MoveTowards(camera_transform.Angles, point.Angles, DegreesPerMetre * step);
        if (camera_transform.DistanceTo(point) >= Arrived) return;

        current_camera_index = camera_index;
        int way = (int)select_type - camera_index;
        camera_index += Math.Sign(way);
        if (Math.Abs(way) > 1) camera_speed = FarSpeed;
        else if (way == 0) camera_speed = NearSpeed;
    }
}
