// Brings the 3D view to the screen: stretched to size, with jagged edges smoothed and colour drained as the camera asks.

between vec2 uv;

#ifdef VERTEX

layout(location = 0) in vec3 corner;

void main()
{
    uv = corner.xy * 0.5 + 0.5;
    gl_Position = vec4(corner.xy, 0.0, 1.0);
}

#else

uniform sampler2D Picture;
uniform vec4 Screen; // xy: the size of a pixel of the picture, z: greyness, w: 1 if the squares start in the second row
out vec4 pixel;

vec3 at(vec2 offset) { return textureLod(Picture, uv + offset * Screen.xy, 0.0).rgb; }

float brightness(vec3 rgb) { return dot(rgb, vec3(0.3, 0.59, 0.11)); }

#ifdef SMOOTH
// Blurs along an edge and never across it. Pixels are shaded in squares of four: each reads the brightness at its own outer
// corner, and the differences between them give the edge's direction.
vec3 developed()
{
    float corner = brightness(at(mod(floor(gl_FragCoord.xy) + vec2(0.0, Screen.w), 2.0) - 0.5));
    vec2 along = 2.0 * vec2(-dFdy(corner), dFdx(corner));
    float strength = length(along);
    along *= clamp(strength * 10.0 - 0.2, 0.0, 1.0) * 0.6 / (strength + 0.0001);
    return (at(along) + at(-along)) * 0.5;
}
#else
vec3 developed() { return at(vec2(0.0)); }
#endif

void main()
{
    vec3 rgb = developed();
    pixel = vec4(mix(rgb, vec3(brightness(rgb)), Screen.z), 1.0);
}

#endif
