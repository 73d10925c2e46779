uniform sampler2D uTexture;
uniform sampler2D uGlow;
uniform sampler2D uSoft;
uniform sampler2D uDepth;

uniform vec4 uColor;    // the colour filter
uniform vec4 uVignette; // colour, strength
uniform vec4 uFocus;    // blur everywhere, depth of field, focus distance
uniform vec4 uLens;     // the projection's terms that turn a stored depth back into a distance
uniform vec4 uGrain;    // strength, seed, cells across and up

in vec2 vUv;
out vec4 oColor;

void main()
{
    vec3 color = texture(uTexture, vUv).rgb;
#ifdef SOFT
    float softness = uFocus.x;
#ifdef FOCUS
    float depth = texture(uDepth, vUv).r * 2.0 - 1.0;
    float away = (uLens.y - depth * uLens.w) / (depth * uLens.z - uLens.x);
    softness = max(softness, uFocus.y * smoothstep(0.15, 0.6, abs(away - uFocus.z) / max(away, uFocus.z)));
#endif
    color = mix(color, texture(uSoft, vUv).rgb, softness);
#endif
#ifdef GLOW
    color += texture(uGlow, vUv).rgb;
#endif
    vec2 fromCentre = vUv - 0.5;
    color = mix(color * uColor.rgb, uVignette.rgb, smoothstep(0.05, 0.55, dot(fromCentre, fromCentre)) * uVignette.w);

    vec3 cell = fract((floor(vUv * uGrain.zw) + uGrain.y).xyx * 0.1031);
    cell += dot(cell, cell.yzx + 33.33);
    float grain = fract((cell.x + cell.y) * cell.z) - 0.5;
    oColor = vec4(color + grain * uGrain.x * (0.25 + color.g * (1.0 - color.g) * 3.0), 1.0);
}
