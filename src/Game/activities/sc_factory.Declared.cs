/*
 * Holds a factory's kind, vehicle and work state in public fields for other code to set; AdMoney
 * changes none of them.
 */
namespace Quayside.Game;

public enum EnumFactory
{
    FireDepartment, PoliceDepartment, Port, Taxi, Hospital, Administration, Farmer, Prison, Building, TransportCompany, Dump,
}

public sealed partial class sc_factory : Behaviour
{
    public EnumFactory type;
    public sc_vehicle? current_vehicle;
    public int work_type;
    public int worker;
    public bool work;

    public void AdMoney() { }
}
