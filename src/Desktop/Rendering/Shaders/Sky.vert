// A grid over the whole view, at the far end of the depth range.

layout(location = 0) in vec3 position;

uniform vec3 forward;
uniform vec3 right;
uniform vec3 up;
uniform vec4 overhead;
uniform vec4 horizon;

out vec4 colour;

void main()
{
    float height = normalize(forward + right * position.x + up * position.y).y;
    colour = mix(horizon, overhead, smoothstep(0.0, 0.42, height));
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
