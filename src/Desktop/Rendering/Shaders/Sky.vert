// A grid from the horizon to the top of the view, at the far end of the depth range.

layout(location = 0) in vec3 position;

uniform vec3 forward;
uniform vec3 right;
uniform vec3 up;
uniform vec4 overhead;
uniform vec4 horizon;

out vec4 colour;

void main()
{
    float horizonHeight = up.y > 0.001 ? -(forward.y + right.y * position.x) / up.y : -1.0;
    vec2 place = vec2(position.x, mix(clamp(horizonHeight, -1.0, 1.0), 1.0, position.y * 0.5 + 0.5));
    float height = normalize(forward + up * place.y).y;
    float share = smoothstep(0.0, 0.42, height);
    // Halfway between a warm haze and a blue sky lies grey; keeping the brighter of each channel there avoids it.
    colour = mix(mix(horizon, overhead, share), max(horizon, overhead), 1.6 * share * (1.0 - share));
    gl_Position = vec4(place, 1.0, 1.0);
}
