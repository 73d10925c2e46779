layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;

uniform mat4 uWorldToClip;
uniform mat4 uToWorld;
uniform mat4 uNormalToWorld;
uniform vec4 uUvMap; // scale, offset
uniform vec4 uEffect;        // hull: swell; ripple: height, waves a unit, waves a second (both in radians)
uniform vec4 uClock;         // the scene's light direction, seconds

// Packed tight, because a software rasteriser pays for every output on every triangle.
out vec4 vPositionU;
out vec4 vNormalV;

void main()
{
    vec3 position = (uToWorld * vec4(aPosition, 1.0)).xyz;
    vec3 normal = mat3(uNormalToWorld) * aNormal;
#ifdef HULL
    position += normalize(normal) * uEffect.x;
#endif
#ifdef RIPPLE
    // Two slow waves across each other, heaving along the surface and drifting it a little sideways.
    float phase = uClock.w * uEffect.z;
    float heave = sin(dot(position, vec3(0.55, 0.8, 0.25)) * uEffect.y + phase) * 0.65
        + sin(dot(position, vec3(-0.4, 0.7, 0.6)) * uEffect.y * 1.7 - phase * 1.3) * 0.35;
    float drift = sin(position.y * uEffect.y * 0.6 + phase * 0.7);
    position += normalize(normal) * (uEffect.x * heave) + vec3(drift, 0.0, -drift * 0.5) * (uEffect.x * 0.5);
#endif
    vec2 uv = aUv * uUvMap.xy + uUvMap.zw;
    vPositionU = vec4(position, uv.x);
    vNormalV = vec4(normal, 1.0 - uv.y); // Textures hold their top row first.
    gl_Position = uWorldToClip * vec4(position, 1.0);
}
