// Tinted pictures, placed in pixels from the top left of the screen.

between vec2 uv;
between vec4 color;

#ifdef VERTEX

layout(location = 0) in vec3 vertexPosition;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
uniform vec4 Screen; // xy: its size

void main()
{
    uv = vertexUv;
    color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    gl_Position = vec4((vertexPosition.xy / Screen.xy * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}

#else

uniform sampler2D Picture;
out vec4 pixel;

void main() { pixel = texture(Picture, uv) * color; }

#endif
