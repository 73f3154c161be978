namespace Quayside.Game;

/// <summary>The game mode. Its number is part of every profile key and travels as the room property "m".</summary>
public enum EnumMod { Missions, Standart, EasyMod, WarStandart }

public enum EnumGameStep { start, buy, play, end, restart }

/// <summary>The session's overlay. Any but <c>none</c> hides the touch controls and holds the player's fire.</summary>
public enum EnumOverlay { none = 0, player_list = 1, buy = 2, team = 3, map_change = 6 }

/// <summary>What a computer-driven person does besides walking and fighting.</summary>
public enum EnumManRole { none, security, band, cop, taxi_driver, doctor, driver, pilot_cop, band_new }

/// <summary>The kind of surface that a bullet strikes.</summary>
public enum EnumImpact { other, metal, wood, glass, player, flesh, water, metal_dinamic, wood_dinamic }

/// <summary>A kind of map icon.</summary>
public enum EnumMMIcon
{
    /// <summary>In a mission record: take the present icon away.</summary>
    dellete = -2,
    none = -1,
    player,
    arrow_green,
    arrow_big_green,
    arrow_red,
    arrow_big_red,
    man,
    arrow_empty_green,
    arrow_empty_red,
    player_arrow_red,
    flag,
    taxi,
    ambulance,
    arrow_down_big_green,
    arrow_psheno,
    arrow_kukuruza,
    arrow_cube_green,
    garbage,
    arrow_circle_green,
    barrel,
    stocks,
    boxes,
    wheels,
    stock_psheno,
    jar_0,
    big_green,
    big_blue,
    helicopter,
    katushka,
    player_arrow,
    big_circle,
    point_attack,
}
