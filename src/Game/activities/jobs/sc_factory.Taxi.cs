/*
 * Runs the taxi job: wait for a call, fetch the client, carry him to a random place. DriveTaxi
 * picks the stage from whether the player is at the wheel and whether man exists, and ServeClient
 * from whether the client sits in this taxi. The meter is the pair taxi_target_pos and
 * taxi_distance, which must change together and are renewed whenever the destination differs.
 */
namespace Quayside.Game;

// The taxi, whose meter pays for every stretch that brings the client nearer.
public sealed partial class sc_factory
{
    const int BoardTaxiText = 26, FetchClientText = 27, CarryClientText = 28;
    const float FareStretch = 50;
    const float KerbReach = 5;
    const float StandingSpeed = 1;
    const int ClientSeat = 1;
    const float ShortestRide = 100;
    const int DestinationDraws = 10;

    void DriveTaxi()
    {
        if (!IsAtTheWheel)
        {
            Instruct(BoardTaxiText);
        }
        else if (Exists(man))
        {
            ServeClient(man, current_vehicle!);
        }
        else
        {
            Instruct(WaitForCallText);
            if (NeedsNewTarget(EnumWinType.taxi)) ChooseDestination(SpawnCaller(EnumWinType.taxi));
        }
    }

    void ChooseDestination(sc_man _client)
    {
        // Takes the first place more than 100 away; if ten draws find none, the last one drawn
        // stands, however near.
        for (int draw = 0; draw < DestinationDraws; draw++)
        {
            _client.taxi_position = RandomPavement()._position;
            if (_client.Node.DistanceTo(_client.taxi_position) > ShortestRide) return;
        }
    }

    void ServeClient(sc_man _client, sc_vehicle _taxi)
    {
        ReadDeveloperKey(_client);
        // The sum shown is what AdMoney pays for a single stretch, not for the whole ride.
        pay = FullPay;
        Announce(sound_challenge);
        // The absolute value keeps a taxi that is rolling backwards from counting as standing.
        bool stands = MathF.Abs(_taxi.net_speed) < StandingSpeed;
        if (_client.script_vehicle == _taxi)
        {
            CarryClient(_client, stands);
        }
        else
        {
            Instruct(FetchClientText);
            if (!IsTargetHuman && !_client.death && stands && _client.Node.DistanceTo(_taxi.Node) < KerbReach)
                _client.SitVehicle(_taxi, ClientSeat);
        }
        if (_client.death || _client.challenge != EnumWinType.taxi) ReleaseTarget();
    }

    void CarryClient(sc_man _client, bool _stands)
    {
        Instruct(CarryClientText);
        // Created once and then only moved, as this runs on every frame of the ride.
        if (!Exists(target_icon2))
            target_icon2 = script_network.CreateMMIcon(EnumMMIcon.arrow_circle_green, null, _auto_dellete: false);
        target_icon2!.Node.Position = _client.taxi_position;
        // Exact comparison works because RestartMeter stores a copy of the same value.
        if (_client.taxi_position != taxi_target_pos) RestartMeter(_client);

        float left = _client.Node.DistanceTo(_client.taxi_position);
        // taxi_distance is the distance at the last payment. From 400 the next payment comes below
        // 350; if it comes at 349, the one after needs less than 299. Detours never raise the
        // mark, so driving away and back earns nothing.
        if (left + FareStretch < taxi_distance)
        {
            taxi_distance = left;
            AdMoney();
        }
        if (left >= KerbReach || !_stands) return;
        if (!IsTargetHuman) _client.OutVehicle(false);
        EndCall(_client);
    }

    void RestartMeter(sc_man _client)
    {
        taxi_target_pos = _client.taxi_position;
        taxi_distance = _client.Node.DistanceTo(taxi_target_pos);
    }
}
