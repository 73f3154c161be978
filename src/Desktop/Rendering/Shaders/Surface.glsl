// Everything that stands in the world. Colours leave with premultiplied alpha.

uniform vec4 Eye;

between vec4 color;
between vec3 fromEye;
#ifdef TEXTURED
between vec2 uv;
#endif
#if defined(GLOSSY) || defined(LAMPS)
between vec3 normal;
#endif
#if !defined(UNLIT) && !defined(WATER)
#define LIT
between vec3 ambient;
between float towardsSun;
#endif
#ifdef SHADOWED
between vec3 shadowPoint;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

uniform mat4 ViewProjection; // of points relative to the eye, which keeps near things steady far from the origin
uniform vec4 Tint, UvTransform;
uniform mat4 ShadowMatrix;
uniform vec4 ShadowArea;

#ifdef SKINNED
layout(location = 4) in vec3 vertexBones;
uniform mat4 Bones[32];
#else
uniform mat4 Model;
#endif

void main()
{
#ifdef SKINNED
    mat4 Model = Bones[int(vertexBones.x)] * (1.0 - vertexBones.z) + Bones[int(vertexBones.y)] * vertexBones.z;
#endif
    fromEye = mat3(Model) * vertexPosition + (Model[3].xyz - Eye.xyz);
    gl_Position = ViewProjection * vec4(fromEye, 1.0);
    color = vertexColor * Tint;
#ifdef TEXTURED
    uv = vertexUv * UvTransform.xy + UvTransform.zw;
#endif
    vec3 facing = normalize(mat3(Model) * vertexNormal);
#if defined(GLOSSY) || defined(LAMPS)
    normal = facing;
#endif
#ifdef LIT
    towardsSun = dot(facing, SunDirection.xyz);
    ambient = mix(GroundLight.rgb, SkyLight.rgb, facing.y * 0.5 + 0.5) * (1.0 + 0.07 * towardsSun);
#endif
#ifdef SHADOWED
    shadowPoint = (ShadowMatrix * vec4(fromEye + Eye.xyz + facing * ShadowArea.w, 1.0)).xyz;
#endif
}

#else

uniform sampler2D Picture, GlowPicture, Noise;
uniform vec4 Glow, NightGlow;
uniform vec4 Finish; // x: gloss, y: reflection, z: least opacity, w: how much of the background the surface hides
uniform vec4 Haze;   // x: where it starts, y: 1 / its depth
out vec4 pixel;

float glossy = 1.0;

#ifdef SHADOWED
uniform sampler2DShadow StillShadows, MovingShadows;
uniform vec4 ShadowArea;       // xy: its middle from the eye, z: 1 / radius squared, w: how far samples stand off a surface
uniform vec4 MovingShadowArea; // scale and offset from the still map to the moving one

float sunShare()
{
    vec2 moving = shadowPoint.xy * MovingShadowArea.xy + MovingShadowArea.zw;
    vec2 fromMiddle = abs(moving - 0.5);
    float beyondMoving = clamp(max(fromMiddle.x, fromMiddle.y) * 12.0 - 5.0, 0.0, 1.0);
#ifdef FRUGAL
    float still = texture(StillShadows, shadowPoint);
#else
    vec3 aside = vec3(0.55, 0.2, 0.0) / float(textureSize(StillShadows, 0).x);
    float still = (texture(StillShadows, shadowPoint + aside) + texture(StillShadows, shadowPoint - aside)) * 0.5;
#endif
    float lit = min(still, max(texture(MovingShadows, vec3(moving, shadowPoint.z)), beyondMoving));
    vec2 away = fromEye.xz - ShadowArea.xy;
    return max(lit, clamp(dot(away, away) * ShadowArea.z * 3.0 - 2.0, 0.0, 1.0));
}
#else
float sunShare() { return 1.0; }
#endif

#ifdef LAMPS
uniform vec4 LampPlaces[6]; // xyz: from the eye, w: 1 / range squared
uniform vec4 LampColors[6];

vec3 lampLight(vec3 facing)
{
    vec3 sum = vec3(0.0);
    // A fixed count lets the loop be unrolled: a processor is slower at looking one lamp up than at working out all six.
    for (int i = 0; i < 6; i++)
    {
        vec3 toLamp = LampPlaces[i].xyz - fromEye;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * LampPlaces[i].w, 0.0);
        sum += LampColors[i].rgb * (reach * reach * max(dot(facing, toLamp) * inversesqrt(squared + 0.01) * 0.8 + 0.2, 0.0));
    }
    return sum;
}
#else
vec3 lampLight(vec3 facing) { return vec3(0.0); }
#endif

float glint(vec3 mirrored, float sharpness)
{
    float aligned = max(dot(mirrored, SunDirection.xyz), 0.0);
    float falling = aligned / (sharpness - sharpness * aligned + aligned);
    return falling * falling;
}

float grazing(vec3 view, vec3 facing)
{
    float edge = 1.0 - abs(dot(view, facing));
    return edge * edge * edge;
}

#if defined(WATER)
uniform vec4 Ripples; // how far the two layers of waves have drifted

vec4 shade(vec4 base, vec3 view)
{
    vec2 place = fromEye.xz + Eye.xz;
    vec2 slope = texture(Noise, place * 0.021 + Ripples.xy).gb + texture(Noise, place.yx * 0.057 + Ripples.zw).bg - 1.0;
    vec3 facing = normalize(vec3(slope.x, 2.2, slope.y));
    vec3 mirrored = reflect(view, facing);
    mirrored.y = abs(mirrored.y) + 0.12;
    float mirror = grazing(view, facing);
    vec3 body = base.rgb * (SkyLight.rgb + SunLight.rgb * max(dot(facing, SunDirection.xyz), 0.0)) * (1.0 + slope.x * 0.3);
    vec3 rgb = mix(body, skyColor(mirrored), (0.04 + mirror * 0.6) * Finish.y);
    rgb += SunLight.rgb * (glint(reflect(view, facing), 160.0) * 2.0 * Finish.y);
    float opacity = mix(Finish.z, 1.0, clamp(mirror + dot(fromEye, fromEye) * 0.0002, 0.0, 1.0));
    return vec4(rgb, 1.0) * opacity;
}
#elif defined(UNLIT)
vec4 shade(vec4 base, vec3 view) { return base; }
#else
vec4 shade(vec4 base, vec3 view)
{
    float sun = clamp(towardsSun * 4.0, 0.0, 1.0) * sunShare();
    vec3 light = ambient + SunLight.rgb * (sun * (0.25 + 0.75 * towardsSun));
#if defined(GLOSSY) || defined(LAMPS)
    vec3 facing = normalize(normal);
    light += lampLight(facing);
#endif
    vec3 rgb = base.rgb * light;
#ifdef GLOSSY
    vec3 mirrored = reflect(view, facing);
    vec3 surroundings = mix(GroundLight.rgb * 0.6, skyColor(mirrored), clamp(mirrored.y * 5.0 + 0.8, 0.0, 1.0));
    rgb = mix(rgb, surroundings * base.a, glossy * Finish.y * (0.1 + 0.45 * grazing(view, facing)));
    float highlight = glint(mirrored, 6.0 + 40.0 * Finish.x) * glossy * Finish.x * sun;
    rgb += SunLight.rgb * (highlight * 1.3);
    base.a += (1.0 - base.a) * highlight * 0.5;
#endif
    return vec4(rgb, base.a);
}
#endif

void main()
{
    vec4 base = color;
#ifdef TEXTURED
    vec4 texel = texture(Picture, uv);
#ifdef CUTOUT
    if (texel.a < 0.5) discard;
    texel /= texel.a;
#endif
#ifdef MASKED
    base.rgb = mix(vec3(1.0), base.rgb, texel.a);
    glossy = 1.0 - texel.a;
#endif
    base *= texel;
#endif
    base.rgb *= max(color.a, Finish.z);
    base.a = max(base.a, Finish.z);

    float nearness = inversesqrt(dot(fromEye, fromEye));
    float distance = dot(fromEye, fromEye) * nearness;
    vec3 view = fromEye * nearness;
    vec4 shaded = shade(base, view);
#ifdef GLOWING
    shaded.rgb += (Glow.rgb + NightGlow.rgb * texture(GlowPicture, uv).rgb) * shaded.a;
#else
    shaded.rgb += (Glow.rgb + NightGlow.rgb) * shaded.a;
#endif

    shaded.a *= Finish.w;
    float haze = clamp((distance - Haze.x) * Haze.y, 0.0, 1.0);
    pixel = vec4(mix(shaded.rgb, skyColor(view) * shaded.a, haze * haze), shaded.a);
}

#endif
