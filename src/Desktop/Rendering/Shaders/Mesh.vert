// Places a mesh. All that can be worked out per corner is, because a software renderer pays dearly for each pixel.

// Placed alike in every variant, so that a part drawn again to test whether it shows meets its own depth exactly.
invariant gl_Position;

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 cornerColour;
layout(location = 4) in vec2 boneAndGlow;
layout(location = 5) in vec3 outlineNormal;

#ifdef SKINNED
uniform mat4 bones[32];
#define toWorld bones[int(boneAndGlow.x * 255.0 + 0.5)]
#else
uniform mat4 toWorld;
#endif

uniform mat4 toClip;
uniform vec4 tint; // premultiplied
uniform vec2 uvOffset;
uniform vec2 fogRamp; // the fog at the eye, and its growth each metre
uniform vec2 outlineReach;

uniform vec3 eye;
uniform vec3 toSun;
uniform vec4 sun;
uniform vec4 shade;
uniform float rimStrength;
uniform mat4 toShadow;

#if defined(LIT) && !defined(CLEAR)
out vec3 colour; // a solid is opaque
#elif !defined(DEPTH)
out vec4 colour;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef LIT
uniform vec4 fogColour;
out vec4 sunlight; // what the sun adds to the colour, and how squarely it falls
#endif
#if defined(LIT) && defined(TEXTURED)
out float fog; // a picture is laid on before the fog
#endif
#ifdef SHADOWED
out vec3 inShadowMap;
#endif

// Cofactors keep a normal true under any scale, and need no division by one that is zero.
vec3 turned(mat4 matrix, vec3 direction)
{
    vec3 x = matrix[0].xyz, y = matrix[1].xyz, z = matrix[2].xyz;
    vec3 result = mat3(cross(y, z), cross(z, x), cross(x, y)) * direction;
    float mirror = dot(x, cross(y, z)) < 0.0 ? -1.0 : 1.0;
    return result * mirror * inversesqrt(max(dot(result, result), 1e-30));
}

void main()
{
    mat4 matrix = toWorld;
    vec4 world = matrix * vec4(position, 1.0);
    gl_Position = toClip * world;

#ifdef TEXTURED
    uv = cornerUv + uvOffset;
#endif

#ifdef SHADOWED
    inShadowMap = (toShadow * world).xyz;
#endif

#if defined(LIT)
    vec3 facing = turned(matrix, normal);
    vec3 paint = cornerColour.rgb * tint.rgb;
    float glow = boneAndGlow.y;
    float towardsSun = dot(facing, toSun);
    float edge = 1.0 - abs(dot(facing, normalize(eye - world.xyz)));
    float rim = rimStrength * edge * edge * edge * (1.0 - facing.y * facing.y * facing.y * facing.y);

    vec3 shaded = shade.rgb * (1.0 + 0.08 * facing.y);
    vec3 sunny = sun.rgb * (0.95 + 0.09 * towardsSun);
    vec4 painted = vec4(paint * mix(shaded, vec3(1.0), glow) + rim * sun.rgb * (0.8 * tint.a - 0.55 * paint), tint.a);
    sunlight = vec4(paint * (sunny - shaded) * (1.0 - glow), towardsSun * 2.6 + 0.25);
#ifdef CLEAR
    painted *= cornerColour.a;
    sunlight.rgb *= cornerColour.a;
#endif
    float fogged = clamp(fogRamp.x + fogRamp.y * gl_Position.w, 0.0, 1.0);
#ifdef TEXTURED
    fog = fogged;
#else
    // The fog grows evenly along a triangle, so it can be laid on at the corners, which saves each pixel a blend.
    painted.rgb = mix(painted.rgb, fogColour.rgb * painted.a, fogged);
    sunlight.rgb *= 1.0 - fogged;
#endif
#ifdef CLEAR
    colour = painted;
#else
    colour = painted.rgb;
#endif
#elif defined(OUTLINE)
    vec3 outwards = turned(matrix, outlineNormal == vec3(0.0) ? normal : outlineNormal);
    vec4 ahead = toClip * (world + vec4(outwards * 0.01, 0.0));
    vec2 onScreen = (ahead.xy / ahead.w - gl_Position.xy / gl_Position.w) * vec2(9.0, 16.0);
    gl_Position.xy += onScreen / max(length(onScreen), 1e-9) * outlineReach * gl_Position.w;
    colour = tint;
#elif !defined(DEPTH)
    float clearness = 1.0 - clamp(fogRamp.x + fogRamp.y * gl_Position.w, 0.0, 1.0);
    colour = tint * vec4(cornerColour.rgb, 1.0) * cornerColour.a * clearness;
#endif
}
