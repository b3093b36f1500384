// One even colour; with SCANNING, faint lines and a bar that sweeps over them.

uniform vec4 tint;
uniform vec3 scan; // lines for each pixel, the bar's height in pixels, and its thickness

out vec4 pixel;

void main()
{
#ifdef SCANNING
    float line = step(0.66, fract(gl_FragCoord.y * scan.x));
    float above = (gl_FragCoord.y - scan.y) / scan.z;
    float bar = clamp(1.5 - abs(above), 0.0, 1.0);
    float trail = above > 0.0 ? max(1.0 - above / 26.0, 0.0) : 0.0;
    pixel = tint * (0.05 * line + 0.55 * bar + 0.16 * trail * trail);
#else
    pixel = tint;
#endif
}
