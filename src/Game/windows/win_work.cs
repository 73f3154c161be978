namespace Quayside.Game;

/// <summary>A job as the work window offers it.</summary>
public sealed class ClassWorkType
{
    /// <summary>Among the general texts.</summary>
    public int name_index;
    public int[] license = [];
    public Texture? image;
}

/// <summary>The jobs of one kind of work place.</summary>
public sealed class ClassWorkTypes
{
    public ClassWorkType[] type = [];
}

/// <summary>Lets the player choose one of a work place's jobs, and starts it if he has the licences.</summary>
public sealed class win_work : win_window
{
    const int NoLicenseText = 71;

    public gui_button2 but_back = null!, but_work = null!;
    public gui_drop_down drop_down = null!;
    public gui_inventory_simple license_list = null!;

    /// <summary>The chosen job's picture, at full size.</summary>
    public gui_label lab_image = null!;

    /// <summary>By kind of work place.</summary>
    public ClassWorkTypes[] work_type = [];

    sc_factory Place => script_windows.script_factory!;
    ClassWorkType[] Jobs => work_type[(int)Place.type].type;
    ClassWorkType Chosen => Jobs[drop_down.select_index];
    ClassLicense[] Licenses => script_network.script_game.license;

    public override void Activate()
    {
        drop_down.names = [.. Jobs.Select(job => Text(job.name_index))];
        drop_down.icons = [.. Jobs.Select(job => job.image)];
        (drop_down.select_index, drop_down.open) = (0, false);
        OpenLicense();
    }

    public void OpenLicense()
    {
        lab_image.texture = Chosen.image;
        license_list.Enabled = Chosen.license.Length > 0;
        license_list.objects = [.. Chosen.license.Select(index => Slot(Licenses[index]))];
        license_list.scale.Y = Chosen.license.Length;
    }

    /// <summary>Whether he may do the chosen job. He is told when he may not.</summary>
    public bool CheckLicense()
    {
        if (Chosen.license.All(index => Licenses[index].have)) return true;
        Refuse(NoLicenseText);
        return false;
    }

    protected override void Update()
    {
        if (but_back.TakePress()) Close();
        else if (but_work.TakePress() && CheckLicense()) StartWork();
        else if (drop_down.down_pressed) OpenLicense();
    }

    ClassISObject Slot(ClassLicense _license) => _license.have
        ? new() { image = _license.image }
        : new() { image = _license.image, text_0 = Text(NoLicenseText), price = _license.price };

    void StartWork()
    {
        Place.worker = drop_down.select_index;
        Place.Work();
        Close();
    }
}
