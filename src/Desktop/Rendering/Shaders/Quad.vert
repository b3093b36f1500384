layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColour;

uniform mat4 toClip;

out vec2 uv;
out vec4 colour;

void main()
{
    uv = cornerUv;
    colour = cornerColour;
    gl_Position = toClip * vec4(position, 1.0);
}
