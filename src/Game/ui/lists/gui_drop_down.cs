namespace Quayside.Game;

/// <summary>Shows the chosen entry; a tap opens the list of all entries in its place, until one is chosen.</summary>
public sealed class gui_drop_down : gui_name_grid
{
    /// <summary>The open list lies over the widgets around it.</summary>
    const int OpenLift = 500;
    const float IconInset = 0.16f;

    public Texture? texture_arrow;

    /// <summary>Drawn behind the list only while it is open.</summary>
    public Texture? texture_open;

    /// <summary>Hidden while the list is open.</summary>
    public Node?[] deactivate_elements = [];

    /// <summary>Optional, and may be shorter than the names.</summary>
    public List<Texture?> icons = [];

    /// <summary>-1 is none.</summary>
    public int select_index;
    public bool open;

    /// <summary>An entry was chosen in the last step.</summary>
    public bool down_pressed;

    public Rect Head => new(PixelPosition, Slot);

    public void ActivateComponents(bool _activate)
    {
        foreach (var element in deactivate_elements) element?.SetActive(_activate);
    }

    protected override void LateUpdate() => down_pressed = false;

    protected override void DrawUi()
    {
        BeginDrawing(Panel);
        if (open) DrawList();
        else DrawHead();
    }

    protected override void DrawEntry(Rect _cell, int _index)
    {
        base.DrawEntry(_cell, _index);
        if (_index < icons.Count) Ui.Picture((_cell with { Width = _cell.Height }).Inset(IconInset * _cell.Height), icons[_index]);
    }

    void DrawHead()
    {
        var head = Head;
        var tapped = CellButton(head);
        Ui.Picture(new Rect(head.XMax - head.Height, head.Y, head.Height, head.Height), texture_arrow);
        if (select_index >= 0 && select_index < names.Count) DrawEntry(head, select_index);

        // An empty list could never be closed again.
        if (!tapped || names.Count == 0) return;
        open = true;
        ActivateComponents(false);
    }

    void DrawList()
    {
        Ui.Depth = depth - OpenLift;
        Ui.Cover(View);
        Ui.Picture(View.Inset(-ToPixels(back_round_size)), texture_open);
        KeepWithin(ref select_index, names.Count);
        if (DrawGrid(select_index) is not { } chosen) return;
        (select_index, open, down_pressed) = (chosen, false, true);
        ActivateComponents(true);
    }
}
