// Two tones with a soft step between them, shadows, and fog.

#ifdef CLEAR
in vec4 colour;
#else
in vec3 colour;
#endif
in vec4 sunlight;
out vec4 pixel;

#ifdef SHADOWED
uniform sampler2DShadow shadows;
uniform vec2 shadowFade;
in vec3 inShadowMap;
#endif
#ifdef TEXTURED
uniform vec4 fogColour;
uniform sampler2D picture;
in float fog;
in vec2 uv;
#endif

void main()
{
    float lit = clamp(sunlight.a, 0.0, 1.0);
#ifdef SHADOWED
    float faded = min(shadowFade.x + shadowFade.y * gl_FragCoord.w, 1.0);
    lit *= max(textureLod(shadows, inShadowMap, 0.0), faded);
#endif
#ifdef CLEAR
    pixel = vec4(colour.rgb + sunlight.rgb * lit, colour.a);
#else
    pixel = vec4(colour + sunlight.rgb * lit, 1.0);
#endif

#if defined(TEXTURED) && defined(CLEAR)
    pixel *= texture(picture, uv);
#elif defined(TEXTURED)
    vec4 texel = texture(picture, uv);
    pixel.rgb *= texel.rgb + 1.0 - texel.a;
#endif
#ifdef TEXTURED
    pixel.rgb = mix(pixel.rgb, fogColour.rgb * pixel.a, clamp(fog, 0.0, 1.0));
#endif
}
