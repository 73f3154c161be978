// Put before every other shader: the light and the air that they share.

uniform vec4 SunDirection; // towards the sun
uniform vec4 SunLight, SkyLight, GroundLight;
uniform vec4 Zenith, Horizon;
uniform vec4 Clock; // x: seconds

// The clear sky in a direction. Haze takes the same colour, so that far things melt into what is behind them.
vec3 skyColor(vec3 direction)
{
    float low = 1.0 - clamp(direction.y, 0.0, 1.0);
    low *= low;
    float nearSun = max(dot(direction, SunDirection.xyz), 0.0);
    nearSun *= nearSun;
    nearSun *= nearSun;
    return mix(Zenith.rgb, Horizon.rgb, low * low) + SunLight.rgb * (nearSun * nearSun * 0.3);
}

