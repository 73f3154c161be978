/*
 * Checks ordering a taxi or an ambulance by phone: who may call, what it costs and how an order
 * ends. Windows.Challenge opens the order, Serve supplies the vehicle that answers it, and the
 * outcome is read from the window type, the man's challenge and the wallet. For a taxi,
 * CallAndBoardTaxi seats the man and Ride changes the distance left. The order matters: money
 * first, then the call, then the vehicle.
 */
namespace Quayside.Tests;

public sealed class PhoneOrderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case and disposes it afterwards, so
    /// no wallet or order outlives its case.
    /// </summary>
    readonly TestLevel game = TestLevel.Playing();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adds the difference, which may be negative: going from 20 to 7 adds -13.
    /// </summary>
    void SetWallet(int money) => game.Session.AddMoney(money - game.Session.Wallet);

    /// <summary>Answers the running call as a dispatcher would, with a vehicle that has a driver.</summary>
    sc_vehicle Serve()
    {
        var stand = game.World.CreateNode("stand");
        // The place moves 20 metres on for each vehicle in the world, so a second taxi does not
        // appear inside the first.
        stand.Position = new(20, 0.5f, 20 * game.World.FindAll<sc_vehicle>().Count);
        var vehicle = game.Session.SpawnVehicle(0, Vehicles.TemplateOf(TestVehicles.Car), stand, _traffic: false, _health: false);
        var driver = game.AddDummy(stand.Position + Vector3.UnitX * 4);
        driver.SitVehicle(vehicle, sc_vehicle.driver_place);
        game.Step(2);
        // Assigning the vehicle to the man is what answers the call. Its driver is seated
        // beforehand, and the step after it lets the order take notice.
        game.Man.script_vehicle_challenge = vehicle;
        game.Step();
        return vehicle;
    }

    void CallAndBoardTaxi(float metresToGo)
    {
        game.Windows.Challenge(EnumWinType.taxi);
        var taxi = Serve();
        // The destination must be set before he sits down, as the ride is measured from there.
        // Seat 1 is a passenger's, since the driver has taken his own.
        game.Man.taxi_position = taxi.Node.Position + Vector3.UnitX * metresToGo;
        game.Man.SitVehicle(taxi, 1);
        game.Step(2);
    }

    // The fare goes by the distance alone, so the destination may as well come to the taxi.
    void Ride(float from, float to)
    {
        // The exact comparison ends the loop only because both ends are whole numbers and halves
        // are exact in floating point. The last distance applied is half a metre short of the end
        // value.
        for (var left = from; left != to; left += MathF.Sign(to - from) * 0.5f)
        {
            game.Man.taxi_position = game.Man.Node.Position + Vector3.UnitX * left;
            game.Step();
        }
    }

    [Fact]
    public void A_ride_costs_five_for_every_fifty_metres_of_progress_and_the_next_starts_afresh()
    {
        SetWallet(100);
        CallAndBoardTaxi(400);
        Ride(400, 420);
        Assert.Equal(100, game.Session.Wallet);
        // From 420 to 160 there are five full fifties, so 25 is due. Counted from the 400 at
        // boarding there would be only four, so the detour must have moved the starting mark.
        Ride(420, 160);
        Assert.Equal(75, game.Session.Wallet);

        game.Tap(Key.X);
        Assert.Equal((EnumWinType.none, null), (game.Windows.type, game.Man.script_vehicle));
        // The old ride ended near 160. Had its mark survived, a start at 30 would count as 130
        // metres of progress and cost 10.
        CallAndBoardTaxi(30);
        Assert.Equal((EnumWinType.taxi, 75), (game.Windows.type, game.Session.Wallet));
    }

    [Fact]
    public void Without_money_no_taxi_comes_and_a_passenger_is_put_out()
    {
        SetWallet(19);
        game.Windows.Challenge(EnumWinType.taxi);
        Assert.Equal(EnumWinType.none, game.Windows.type);

        // A wallet of 19 is refused and one of 20 accepted, which fixes the least sum for calling
        // a taxi.
        SetWallet(20);
        CallAndBoardTaxi(400);
        SetWallet(7);
        // The first fifty metres take 5 of the 7. The remaining 2 cannot pay for the next stretch,
        // so he is put out and the wallet does not go below zero.
        Ride(400, 340);
        Assert.Equal((2, EnumWinType.none, null), (game.Session.Wallet, game.Windows.type, game.Man.script_vehicle));
    }

    /// <summary>
    /// The treatment costs 20: a wallet of 50 drops to 30, while one of 15 is too small and stays
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(50, 30)]
    [InlineData(15, 15)]
    public void The_ambulance_comes_only_for_the_hurt_and_charges_those_who_can_pay(int whenHealed, int left)
    {
        // He has the money but is unhurt, so it is his health that makes this first call fail.
        SetWallet(50);
        game.Windows.Challenge(EnumWinType.ambulance);
        Assert.Equal(EnumWinType.none, game.Windows.type);

        game.Man.health = 40;
        game.Windows.Challenge(EnumWinType.ambulance);
        Serve();
        Assert.True(game.Shows("Undo"));
        SetWallet(whenHealed);
        // Setting the health stands for the treatment; the order must see it, charge and close
        // itself.
        game.Man.health = game.Man.health_max;
        game.Step(2);
        Assert.Equal((left, EnumWinType.none, false), (game.Session.Wallet, game.Man.challenge, game.Shows("Undo")));
    }

    [Theory]
    [InlineData("too late")]
    [InlineData("driver gone")]
    [InlineData("man replaced")]
    public void A_call_that_cannot_be_served_ends(string reason)
    {
        SetWallet(50);
        game.Windows.Challenge(EnumWinType.taxi);
        var taxi = Serve();
        // The icon is kept in a local so that its destruction can still be checked after the order
        // has ended.
        var icon = game.Windows.icon_vehicle_chal;
        Assert.True(Exists(icon));

        // Three ways to lose the call: three minutes pass, the driver leaves his seat, or the man
        // who made the call is replaced.
        if (reason == "too late") game.Run(180);
        else if (reason == "driver gone") taxi.place[0].man!.OutVehicle(false);
        else game.Session.SpawnMe(_replace: true, 1);
        game.Step(3);
        Assert.Equal((EnumWinType.none, false), (game.Windows.type, Exists(icon)));
    }
}
