namespace Quayside.Game;

public enum EnumTypeShopVehicle { vehicle, helicopter }

/// <summary>A dealer's vehicles, one at a time on a turning stand. The last one bought waits outside when the player leaves.</summary>
public sealed class win_carshop : win_showroom
{
    public EnumTypeShopVehicle vehicle_type;
    public gui_inventory_simple list_color = null!;
    public Texture image_color = null!;

    /// <summary>What belongs to the colour grid, and hides with it.</summary>
    public Node paint = null!;

    /// <summary>The stand.</summary>
    public Node circle = null!;
    public gui_label lab_title = null!;

    /// <summary>For each type of shop: the text of its title, the kinds on offer, and where a purchase is delivered.</summary>
    public int[] title = [];
    public ClassInt[] car_type = [];
    public ClassTransform[] vehicle_point = [];

    /// <summary>The vehicle on the stand, and its position in the offer.</summary>
    public sc_vehicle? car;
    public int current_car;

    /// <summary>The last purchase, and whether it was made during this visit.</summary>
    public ClassSaveCar? save_car;
    public bool buyed;
    public sc_vehicle_collider? script_vehicle_collider;

    int ShopType => (int)script_windows.car_shop_type;
    int[] Offer => car_type[ShopType].value;
    int Kind => Offer[current_car];
    bool SellsHelicopters => vehicle_type == EnumTypeShopVehicle.helicopter;
    List<ClassSaveCar> Garage => SellsHelicopters ? script_network.save_helicopter : script_network.save_vehicle;

    public override void Activate()
    {
        if (current_car >= Offer.Length) current_car = 0;
        lab_title.text = Text(title[ShopType]);
        FillPaints(list_color, image_color);
        CreateCar();
    }

    public void CreateCar()
    {
        car = Exhibit(car, Kind, circle);
        paint.SetActive(list_color.Enabled = car.set_color);
        car.SetColorRok(list_color.select_num);
        ShowFigures(car);
        CheckCars();
    }

    protected override void Update()
    {
        ShowMoney(lad_money);
        Turn(circle);
        if (Browse(ref current_car, Offer.Length)) CreateCar();
        if (but_buy.TakePress() && car is not null && !CheckCars() && script_network.Wallet >= car.price) Buy(car);
        if (but_back.TakePress())
        {
            Close();
            if (buyed && save_car is not null) CreateBuyCar(save_car);
        }
        if (list_color.TakeSelection()) car?.SetColorRok(list_color.select_num);
    }

    bool CheckCars()
    {
        bool owned = Garage.Exists(saved => saved.index == Kind);
        (lad_buyed.Enabled, but_buy.Enabled) = (owned, !owned);
        ShowOffer(script_network.vehicle_res[Kind].name, current_car, Offer.Length, car!.price, owned);
        return owned;
    }

    void Buy(sc_vehicle _car)
    {
        buyed = true;
        save_car = new() { index = Kind, color = list_color.select_num, gas = _car.gas, health = _car.health };
        Garage.Add(save_car);
        if (SellsHelicopters) script_network.current_helicopter = Garage.Count - 1;
        else script_network.current_car = Kind;
        script_network.AddMoney(-_car.price);
        CheckCars();
    }

    void CreateBuyCar(ClassSaveCar _bought)
    {
        script_vehicle_collider =
            script_network.SpawnVehicleOnEmpty(_bought.index, null, vehicle_point[ShopType].transform_, !SellsHelicopters, false);
        script_vehicle_collider.save_car = _bought;
        script_vehicle_collider.open_for_player = true;
        buyed = false;
    }
}
