namespace Quayside.Game;

/// <summary>A mount that only aims and recoils, on every client by itself: for trying out what a gun does to a vehicle.</summary>
public sealed class sc_vehicle_turret2 : VehicleGun
{
    protected override void Update()
    {
        FireAndAim();
        FindCross();
    }

    protected override bool IsManned() => Exists(Gunner);
}
