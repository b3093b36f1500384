// Copies the depths of a picture of the same size, texel for texel.

uniform sampler2D depths;

void main() { gl_FragDepth = texelFetch(depths, ivec2(gl_FragCoord.xy), 0).r; }
