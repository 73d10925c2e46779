uniform sampler2D uTexture;
uniform vec4 uEdge; // distance edge, softness, mask cut-off

in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

void main()
{
#if defined(DISTANCE)
    float field = texture(uTexture, vUv).a;
    float blur = fwidth(field) * 0.6 + uEdge.y + 1e-4;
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
