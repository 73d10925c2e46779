uniform sampler2D uTexture;
uniform vec4 uEdge; // distance edge, softness, mask cut-off

in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

void main()
{
#ifdef BEHINDSOLIDS
    hideBehindSolids();
#endif
#if defined(DISTANCE)
    // The field's own slope is flat along the middle of a thin stroke, which would then vanish; so go by the texels a pixel covers.
    const float blurPerTexel = 0.7 / 20.0;
    vec2 texel = vUv * vec2(textureSize(uTexture, 0));
    float texelsPerPixel = length(vec4(dFdx(texel), dFdy(texel))) * 0.707;
    float field = texture(uTexture, vUv, -1.5).a;
    float blur = min(texelsPerPixel * blurPerTexel + uEdge.y, uEdge.x) + 1e-4;
    oColor = vColor * smoothstep(uEdge.x - blur, uEdge.x + blur, field);
#elif defined(TEXTURED)
    oColor = vColor * texture(uTexture, vUv);
#else
    oColor = vColor;
#endif
#ifdef CUT
    if (oColor.a < uEdge.z) discard;
#endif
}
