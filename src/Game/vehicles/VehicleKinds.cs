namespace Quayside.Game;

public enum EnumVehicleType { car, helicopter, motorbike, ship }

public enum EnumVehicleType2 { car, helicopter, motorbike, bicycle }

public enum EnumEngine { stop, start, work, finish }

/// <summary>Which of a vehicle's first three painted parts is on screen.</summary>
public enum EnumLodVisible { visible, visible1, visible2, unvisible }

public enum EnumPlaceDirection { left, right, front, back }
