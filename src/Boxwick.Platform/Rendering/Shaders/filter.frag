uniform sampler2D uTexture;
uniform vec4 uStep;  // reach in texture coordinates, gain
uniform vec4 uBloom; // threshold and intensity, twice

in vec2 vUv;
out vec4 oColor;

#ifdef BRIGHT
// How far a brightness stands above the threshold, eased in from two thirds of it.
float above(float brightness, float threshold)
{
    float knee = threshold / 3.0 + 1e-4;
    float soft = clamp(brightness - threshold + knee, 0.0, 2.0 * knee);
    return max(soft * soft / (4.0 * knee), brightness - threshold);
}
#endif

vec4 tap(vec2 offset) { return texture(uTexture, vUv + offset * uStep.xy); }

void main()
{
#ifdef GAUSS
    oColor = tap(vec2(0.0)) * 0.227 + (tap(vec2(1.385)) + tap(vec2(-1.385))) * 0.316 + (tap(vec2(3.231)) + tap(vec2(-3.231))) * 0.0705;
#else
    oColor = (tap(vec2(-1.0, -1.0)) + tap(vec2(1.0, -1.0)) + tap(vec2(-1.0, 1.0)) + tap(vec2(1.0, 1.0))) * 0.25 * uStep.z;
#endif
#ifdef BRIGHT
    float strongest = max(max(oColor.r, oColor.g), max(oColor.b, 1e-3));
    float brightness = strongest * (1.0 + oColor.a * SHINE_RANGE);
    vec3 hue = oColor.rgb / strongest;

    // Tone mapping has bleached whatever shines; its halo gets the colour back.
    hue = mix(hue, hue * hue * hue, min(oColor.a * 8.0, 1.0));
    oColor = vec4(hue * (above(brightness, uBloom.x) * uBloom.y + above(brightness, uBloom.z) * uBloom.w), 1.0);
#endif
}
