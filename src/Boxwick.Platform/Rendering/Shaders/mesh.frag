// Light is summed with gamma 2 undone, and tone-mapped here rather than in a later pass, so that flat pictures keep their colours.
uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;

uniform vec4 uEye;           // position; w is 0 for an orthographic camera, whose xyz points back at it
uniform vec4 uSky;
uniform vec4 uGround;
uniform vec4 uBounce;        // the key light's share of reflections
uniform vec4 uFillDirection;
uniform vec4 uFillColor;
uniform vec4 uFog;           // colour, density
uniform vec4 uKey[3];        // a lamp, laid out as in shine()
uniform mat4 uWorldToShadow;
uniform vec4 uShadow;        // texel size in the map; in the world: at the light, and more per unit of distance
uniform vec4 uClock;         // the scene's light direction, seconds

uniform vec4 uColor;
uniform vec4 uEmission;      // w: 1 if alpha is to hold how far beyond white the pixel shines, 0 if coverage
uniform vec4 uFinish;        // metal, roughness, cut-off, how much the reflections fade with alpha
uniform vec4 uEffect;        // screen: strength, tiling; liquid: the plane of its surface
#if LAMPS > 0
uniform vec4 uLamps[LAMPS * 3];
#endif

in vec4 vPositionU;
in vec4 vNormalV;
out vec4 oColor;

vec3 diffuse = vec3(0.0);
vec3 gloss = vec3(0.0);

float peak(vec3 color) { return max(color.r, max(color.g, color.b)); }

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

// place: position and 1 / range squared. color.w and cone.w: the offset and scale of the cone's fade.
void shine(vec4 place, vec4 color, vec4 cone, vec3 position, vec3 normal, vec3 mirror, float spread, float lit)
{
    vec3 toLight = place.xyz - position;
    float distance2 = dot(toLight, toLight) + 1e-6;
    toLight *= inversesqrt(distance2);
    float reach = saturate(1.0 - distance2 * place.w);
    float inCone = saturate(dot(toLight, cone.xyz) * cone.w + color.w);
    reach *= reach;
    reach *= reach * inCone * inCone * lit * saturate(dot(normal, toLight));
    float lobe = (dot(mirror, toLight) * 0.5 + 0.5) * (spread - 1.0) + 1.0;
    diffuse += color.rgb * reach;
    gloss += color.rgb * (reach * min(0.25 * spread / (lobe * lobe), 30.0));
}

#ifdef SHADOWED
float keyReaches(vec3 position, vec3 normal)
{
    // Looking up a little off the surface keeps it from shadowing itself.
    float texel = uShadow.y + uShadow.z * distance(position, uKey[0].xyz);
    vec4 spot = uWorldToShadow * vec4(position + normal * texel * 2.0, 1.0);
    vec3 at = spot.xyz * (1.0 / spot.w);
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(uShadowMap, at + vec3(vec2(x, y) * 1.3 + vec2(y, -x) * 0.35, 0.0) * uShadow.x);
    return sum / 9.0;
}
#endif

// A room that is not there: a dark floor, a bright ceiling and a row of windows, which blur away with roughness.
vec3 surroundings(vec3 mirror, float roughness)
{
    float windows = saturate(1.5 - abs(mirror.y - 0.2) * 2.6) * saturate(abs(mirror.x * mirror.z) * 4.0 - 0.7);
    float horizon = saturate(0.35 + mirror.y * mix(1.6, 0.5, roughness));
    return mix(uGround.rgb * 0.6, uSky.rgb, horizon) + (uSky.rgb + uBounce.rgb * 4.0) * mix(windows * windows, 0.1, roughness);
}

vec3 toneMap(vec3 light)
{
    // Partly by the strongest channel, so that a hot lamp keeps some of its hue.
    vec3 knee = mix(light, vec3(peak(light)), 0.35);
    return sqrt(min(light * (0.16 + knee * 2.2) / (0.24 + knee * (0.8 + knee * 1.9)), 1.0));
}

void main()
{
#ifdef BEHINDSOLIDS
    hideBehindSolids();
#endif
    vec3 position = vPositionU.xyz;
    vec2 uv = vec2(vPositionU.w, vNormalV.w);
#ifdef SCREEN
    float tick = mod(floor(uClock.w * 20.0), 97.0);
    float band = hash(vec2(floor(uv.y * 6.0 * uEffect.z + uv.x * uEffect.y), tick));
    float snow = hash(floor(uv * 240.0) + tick * 7.0);
    uv.x += (band - 0.5) * 0.06 * uEffect.x;
#endif

    vec4 paint = vec4(1.0);
#ifdef TEXTURED
    paint = texture(uTexture, uv);
#if defined(BLENDED) || defined(CUT)
    paint.rgb /= max(paint.a, 0.004);
#else
    paint.rgb += 1.0 - paint.a;
#endif
#endif
#ifdef CUT
    if (paint.a < uFinish.z) discard;
#endif
#ifdef LIQUID
    if (dot(uEffect, vec4(position, 1.0)) > 0.0) discard;
#endif

    float alpha = paint.a * uColor.a;
    vec3 emission = uEmission.rgb;
#ifdef SCREEN
    paint.rgb = mix(paint.rgb, vec3(snow * (0.3 + band)), saturate(uEffect.x) * 0.7);
#endif

#ifdef UNLIT
    vec3 shown = paint.rgb * (uColor.rgb + emission);
    float shining = peak(shown);
    shown = min(shown, 1.0);
#else
    paint.rgb *= paint.rgb;
    vec3 albedo = paint.rgb * uColor.rgb;
    emission *= paint.rgb;
    vec3 normal = normalize(gl_FrontFacing ? vNormalV.xyz : -vNormalV.xyz);
#ifdef LIQUID
    // Seen through the cut, the far inside stands in for the surface.
    if (!gl_FrontFacing)
    {
        normal = normalize(uEffect.xyz);
        albedo *= 1.4 + 0.4 * dot(normal, uClock.xyz);
    }
#endif
    vec3 toEye = uEye.xyz - position * uEye.w;
    float away = length(toEye);
    toEye /= away;
    float facing = saturate(dot(normal, toEye));
    vec3 mirror = 2.0 * facing * normal - toEye;

    float metal = uFinish.x;
    float roughness = uFinish.y;
    float spread = roughness * roughness * roughness * roughness;
#ifdef SHADOWED
    shine(uKey[0], uKey[1], uKey[2], position, normal, mirror, spread, keyReaches(position, normal));
#elif defined(KEYED)
    shine(uKey[0], uKey[1], uKey[2], position, normal, mirror, spread, 1.0);
#endif
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
        shine(uLamps[i * 3], uLamps[i * 3 + 1], uLamps[i * 3 + 2], position, normal, mirror, spread, 1.0);
#endif
    diffuse += mix(uGround.rgb, uSky.rgb, normal.y * 0.5 + 0.5) + uFillColor.rgb * saturate(dot(normal, uFillDirection.xyz) * 0.8 + 0.2);

    float rim = (1.0 - facing) * (1.0 - facing);
    float polish = (1.0 - roughness) * (1.0 - roughness);
    vec3 tint = mix(vec3(0.035), albedo, metal);
#ifdef MATTE
    vec3 reflected = diffuse * 0.015;
    metal = 0.0;
#else
    vec3 reflected = gloss * tint + surroundings(mirror, roughness) * (tint + rim * rim * polish * 0.6);
#endif

    // Metal keeps a little diffuse light; without it a flat plate would go black from most sides.
    vec3 light = albedo * diffuse * (1.0 - 0.76 * metal) + emission;
    float shining = peak(emission + albedo);
#ifdef BLENDED
    float covered = saturate(alpha + (1.0 - uFinish.w) * (sqrt(peak(reflected)) * 0.8 + rim * 0.3));
    light = light * alpha / max(covered, 0.004) + reflected / mix(max(covered, 0.1), 1.0, uFinish.w);
    alpha = covered;
#else
    light += reflected;
#endif
    vec3 shown = mix(uFog.rgb, toneMap(light), exp2(-away * uFog.w));
#endif

#ifdef BLENDED
    alpha = saturate(alpha);
    oColor = vec4(shown * alpha, alpha);
#else
    oColor = vec4(shown, mix(1.0, (shining - 1.0) / SHINE_RANGE, uEmission.w));
#endif
}
