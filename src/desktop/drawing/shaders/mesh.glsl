// Lit meshes. Faces are flat, so the light is worked out per vertex and a pixel only looks up shadow and pools.
// Variants: SOUND, WORN or BLENDED; DAY or NIGHT; FEW_TAPS or MANY_TAPS.

noperspective SHARED vec3 shaded;
noperspective SHARED vec3 sunlit;
noperspective SHARED vec3 shadowPoint;
#ifdef NIGHT
noperspective SHARED vec3 poolLit;
noperspective SHARED vec2 poolPoint;
#endif
#ifdef WORN
noperspective SHARED vec3 wearPoint; // A place on the surface in xy, and the wear in z.
#endif
#ifdef BLENDED
noperspective SHARED float opacity;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 glow; // Always, at night.
layout(location = 4) in vec4 toX;
layout(location = 5) in vec4 toY;
layout(location = 6) in vec4 toZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 style; // Flash, effect, shading, lift.

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform mat4 worldToPools;
uniform vec3 viewDirection;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 groundColor;
uniform float night;
uniform float shadowTexelInWorld;

const vec3 Luminance = vec3(0.3, 0.55, 0.15);

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(toX, local), dot(toY, local), dot(toZ, local));
    vec3 facing = normalize(vec3(dot(toX.xyz, normal.xyz), dot(toY.xyz, normal.xyz), dot(toZ.xyz, normal.xyz)));
    gl_Position = vec4((worldToClip * vec4(world - viewDirection * style.w, 1.0)).xyz, 1.0);

    // Looking up the shadow from a little above the surface keeps it from shadowing itself.
    shadowPoint = (worldToShadow * vec4(world + facing * (shadowTexelInWorld * 1.7) + toSun * 0.05, 1.0)).xyz;
    shadowPoint.z *= step(style.z, 0.5);

    vec3 own = color.rgb * tint.rgb;
    float shine = min(1.0, glow.x + glow.y * night + step(1.5, style.z));
    float lit = (1.0 - shine) * (1.0 - style.x);
    vec3 surface = own;
#ifdef NIGHT
    // Moonlight drains some colour; lantern light gives it back.
    surface = mix(own, vec3(dot(own, Luminance)), 0.4 * night);
    poolLit = (own * 0.6 + 0.4) * (lit * night * (0.85 + 0.15 * facing.y));
    poolPoint = (worldToPools * vec4(world, 1.0)).xy * 0.5 + 0.5;
#endif
    vec3 ambient = mix(groundColor, skyColor, facing.y * 0.5 + 0.5) * (1.0 + 0.1 * facing.y);
    shaded = surface * ambient * lit + mix(own * shine, vec3(1.0), style.x);
    sunlit = surface * sunColor * (max(dot(facing, toSun), 0.0) * lit);

#ifdef WORN
    vec3 axis = abs(normal.xyz);
    vec2 place = axis.y > max(axis.x, axis.z) ? position.xz : axis.x > axis.z ? position.zy : position.xy;
    wearPoint = vec3(place + vec2(toX.w, toZ.w) * 0.37, style.y * lit);
#endif
#ifdef BLENDED
    float rim = 1.0 - abs(dot(facing, viewDirection));
    opacity = min(1.0, color.a * tint.a * mix(1.0, 0.15 + 2.2 * rim * rim, style.y));
#endif
}
#else
uniform sampler2DShadow shadowMap;
uniform sampler2D poolMap;
uniform vec2 shadowTexel;
uniform float covering; // 0 adds the colour as light.

out vec4 result;

float Tap(float x, float y)
{
    return textureLod(shadowMap, vec3(shadowPoint.xy + vec2(x, y) * shadowTexel, shadowPoint.z), 0.0);
}

float Sunshine()
{
#ifdef FEW_TAPS
    // One filtered look-up already weighs the four texels round the point; on a software renderer more cost too much.
    return Tap(0.0, 0.0);
#else
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        sum += Tap(-1.0, float(y)) + Tap(0.0, float(y)) + Tap(1.0, float(y));
    return sum / 9.0;
#endif
}

#ifdef WORN
vec2 Zigzag(vec2 along)
{
    return abs(fract(along) - 0.5) * 2.0;
}

// Soot in blotches, and jagged cracks that run further the more worn the surface is.
float Soundness(vec2 place, float wear)
{
    vec2 jagged = place + Zigzag(place.yx * 1.3) * 0.28 + Zigzag(place.yx * 0.37) * 0.7;
    vec2 toCrack = Zigzag(vec2(jagged.x + jagged.y * 0.35, jagged.y - jagged.x * 0.45) * 0.42);
    vec2 waves = Zigzag(jagged * vec2(0.23, 0.29) + 0.2);
    float blotch = smoothstep(0.0, 0.45, (waves.x + waves.y) * 0.5 + wear * 0.6 - 0.6);
    float crack = 1.0 - smoothstep(0.5, 1.0, min(toCrack.x, toCrack.y) / (0.04 + 0.06 * blotch));
    return (1.0 - wear * (0.12 + 0.33 * blotch)) * (1.0 - 0.62 * crack * min(1.0, wear * blotch * 8.0));
}
#endif

void main()
{
    vec3 light = shaded + sunlit * Sunshine();
#ifdef NIGHT
    // Warm light takes the place of the blue, so a pool looks golden and not white.
    vec3 pool = textureLod(poolMap, poolPoint, 0.0).rgb * poolLit;
    light = light * (1.0 - 0.55 * pool.r) + pool * 1.1;
#endif
#ifdef WORN
    light *= Soundness(wearPoint.xy, wearPoint.z);
#endif
#ifdef BLENDED
    result = vec4(light, covering) * opacity;
#else
    result = vec4(light, 1.0);
#endif
}
#endif
