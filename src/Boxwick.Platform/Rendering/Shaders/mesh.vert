layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;

uniform mat4 uWorldToClip;
uniform mat4 uToWorld;
uniform mat4 uNormalToWorld;
uniform vec4 uUvMap; // scale, offset
uniform vec4 uEffect;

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
    vec2 uv = aUv * uUvMap.xy + uUvMap.zw;
    vPositionU = vec4(position, uv.x);
    vNormalV = vec4(normal, 1.0 - uv.y); // Textures hold their top row first.
    gl_Position = uWorldToClip * vec4(position, 1.0);
}
