namespace Quayside.Game;

/// <summary>A switch that a record may also leave alone.</summary>
public enum EnumTrueFalse { none, is_true, is_false }

public enum EnumTeam { none, team_0, team_1, team_2, team_3 }

public enum EnumWantedStars { none, stars_0, stars_1, stars_2, stars_3, stars_4, stars_5, stars_6 }

/// <summary>An end of a distance test. The last four also ask that it stands still, or is on foot.</summary>
public enum EnumTargetType { man, car, player, obj, player_car, camera, man_speed_less, car_speed_less, player_car_speed_less, player_not_car }

public enum EnumMissionGUI { none, camera_rec, camera_rec1 }

public enum EnumMissionObject { none, DogEat }
