namespace Quayside.Game;

/// <summary>A picker of priced items.</summary>
public abstract class gui_item_picker : gui_picker
{
    readonly Dictionary<int, string> price_texts = [];

    public Vector2 slot_size = new(0.24f);

    /// <summary>Move the price and the item's two texts inside their slot.</summary>
    public Vector2 price_pos, text_pos1, text_pos2;

    /// <summary>The inset of the pictures, in pixels of a 1280 x 720 screen.</summary>
    public float slot_step;

    /// <summary>The part of a slot that its picture takes, in fractions.</summary>
    public Rect image_area = new(0, 0, 1, 1);

    /// <summary>Tints each picture with its item's colour.</summary>
    public bool image_color;
    public Color color = Color.White;
    public List<ClassISObject> objects = [];

    protected override int Count => objects.Count;

    /// <summary>The dearest first.</summary>
    public void Sort() => objects = [.. objects.OrderByDescending(item => Math.Max(0, item.price))];

    /// <summary>The cheapest first.</summary>
    public void Sort2() => objects = [.. objects.OrderBy(item => item.price)];

    protected void DrawItemPicture(Rect _slot, ClassISObject _item)
    {
        var area = new Rect(_slot.Position + _slot.Size * image_area.Position, _slot.Size * image_area.Size);
        Ui.Picture(area.Inset(slot_step * SpanPixel), _item.image, image_color ? _item.color : Color.White);
    }

    /// <summary>Empty for an item without a price.</summary>
    protected string PriceOf(ClassISObject _item)
    {
        if (_item.price <= 0) return "";
        return price_texts.TryGetValue(_item.price, out var known) ? known : price_texts[_item.price] = $"{_item.price} $";
    }
}
