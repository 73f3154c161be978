// The sky with its sun and clouds, drawn behind everything.

between vec3 ray;

#ifdef VERTEX

layout(location = 0) in vec3 corner;
uniform vec4 Right, Up, Forward;

void main()
{
    ray = Forward.xyz + Right.xyz * corner.x + Up.xyz * corner.y;
    gl_Position = vec4(corner.xy, 1.0, 1.0);
}

#else

uniform sampler2D Noise;
uniform vec4 CloudColor; // a: how much of the sky they cover
out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    float disc = smoothstep(0.9990, 0.9996, dot(direction, SunDirection.xyz));
    vec3 sky = skyColor(direction) + SunLight.rgb * (disc * 2.0);

    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.22);
    vec4 noise = textureLod(Noise, overhead * 0.17 + Clock.x * vec2(0.0011, 0.0004), 0.0);
    float density = noise.r + CloudColor.a - 1.0;
    float cloud = smoothstep(0.0, 0.13, density) * smoothstep(0.02, 0.2, direction.y);
    float underside = clamp(density * 0.6 + (noise.a - 0.5) * 0.9, 0.0, 0.4);
    pixel = vec4(mix(sky, mix(CloudColor.rgb, mix(Zenith.rgb, GroundLight.rgb, 0.6), underside), cloud * 0.95), 1.0);
}

#endif
