/*
 * Runs one raid at a time, with attack_band as the lock. CreateBands spawns a car and the raiders,
 * WatchCrew follows them each frame, and DestroyBands releases them after RaidSeconds or once the
 * list is empty. The car comes by way of a collider object, from which CollectCar takes it when it
 * appears.
 */
namespace Quayside.Game;

// The crew that another gang sends to take the place.
public sealed partial class sc_controll_point
{
    const float RaidSeconds = 180;
    const float WithdrawalSeconds = 10;

    /// <summary>One raider appears on each of these.</summary>
    public Node[] man_point = [];
    public Node[] car_point = [];

    /// <summary>A crew is out.</summary>
    public bool attack_band;
    public readonly List<sc_man> attack_man = [];
    public sc_vehicle? attack_vehicle;
    public sc_vehicle_collider? attack_vehicle_collider;

    public void CreateBands()
    {
        if (attack_band) return;
        attack_band = true;
        // Entry 0 is no gang, so the draw starts at 1 and leaves out the player's: with four
        // entries and player gang 2, it is between 1 and 3.
        int band = Random.Pick([.. Enumerable.Range(1, script_game.band.Length - 1).Except([script_net_work.PlayerBand])]);
        attack_vehicle_collider =
            script_net_work.SpawnVehicleOnEmpty(Random.Pick(script_game.band[band].car), null, car_point, false, true);
        attack_vehicle_collider.dont_destroy = true;
        foreach (var post in man_point)
            attack_man.Add(script_net_work.SpawnGangMember(band, post.Position, post.Angles, EnumBandHard.plain));
        Schedule(DestroyBands, RaidSeconds);
    }

    /// <summary>Lets the crew go. The traffic clears it away in single player; a room has none to do that.</summary>
    public void DestroyBands()
    {
        attack_band = false;
        // Collected first, so that a car which has only just appeared is released too; a collider
        // still without a car is then destroyed.
        CollectCar();
        attack_vehicle_collider?.Node.Destroy();
        if (Exists(attack_vehicle))
        {
            // The delayed removal is scheduled on the car and the men themselves, because the
            // references to them here are dropped at once.
            if (script_game.multiplayer) attack_vehicle.Schedule(attack_vehicle.DestroyVehicle, WithdrawalSeconds);
            else attack_vehicle.traffic = true;
        }
        foreach (var man in attack_man.Where(Exists))
        {
            if (script_game.multiplayer) man.Schedule(man.DestroyMan, WithdrawalSeconds);
            else man.traffic = true;
        }
        attack_man.Clear();
        (attack_vehicle, attack_vehicle_collider) = (null, null);
    }

    void WatchCrew()
    {
        CollectCar();
        if (attack_man.Count == 0) DestroyBands();
        else if (!Exists(attack_man[0])) attack_man.RemoveAt(0);
    }

    void CollectCar()
    {
        if (!Exists(attack_vehicle_collider) || !Exists(attack_vehicle_collider.vehicle)) return;
        attack_vehicle = attack_vehicle_collider.vehicle;
        attack_vehicle_collider.Node.Destroy();
    }
}
