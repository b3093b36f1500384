// Two tones with a soft step between them, shadows, and fog.

uniform vec4 fogColour;

in vec4 colour;
in vec4 sunlight;
in vec4 shadowAndFog;
out vec4 pixel;

#ifdef SHADOWED
uniform sampler2DShadow shadows;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 uv;
#endif

void main()
{
    float lit = clamp(sunlight.a, 0.0, 1.0);
#ifdef SHADOWED
    vec2 offCentre = abs(shadowAndFog.xy - 0.5);
    float beyondMap = clamp(max(offCentre.x, offCentre.y) * 12.0 - 5.0, 0.0, 1.0);
    lit *= max(textureLod(shadows, shadowAndFog.xyz, 0.0), beyondMap);
#endif
    pixel = vec4(colour.rgb + sunlight.rgb * lit, colour.a);

#if defined(TEXTURED) && defined(CLEAR)
    pixel *= texture(picture, uv);
#elif defined(TEXTURED)
    vec4 texel = texture(picture, uv);
    pixel.rgb *= texel.rgb + 1.0 - texel.a;
#endif

    pixel.rgb = mix(pixel.rgb, fogColour.rgb * pixel.a, clamp(shadowAndFog.w, 0.0, 1.0));
}
