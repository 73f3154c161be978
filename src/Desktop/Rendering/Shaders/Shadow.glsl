// The depth of whatever stands between the sun and the ground.

#ifdef CUTOUT
between vec2 uv;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 vertexPosition;
layout(location = 2) in vec2 vertexUv;
uniform mat4 ViewProjection;
uniform vec4 UvTransform;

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
    gl_Position = ViewProjection * (Model * vec4(vertexPosition, 1.0));
#ifdef CUTOUT
    uv = vertexUv * UvTransform.xy + UvTransform.zw;
#endif
}

#else

uniform sampler2D Picture;

void main()
{
#ifdef CUTOUT
    if (texture(Picture, uv).a < 0.5) discard;
#endif
}

#endif
