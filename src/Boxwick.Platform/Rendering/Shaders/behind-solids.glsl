// Put before a fragment shader whose surfaces are hidden by a depth picture of the solid meshes, drawn smaller than this one.
uniform sampler2D uDepth;
uniform vec4 uSolidsScale; // from this picture's pixels to the depth picture's

// As the depth test would, with the polygon offset that draws see-through surfaces over the solid ones they lie on.
void hideBehindSolids()
{
    float slope = max(abs(dFdx(gl_FragCoord.z)), abs(dFdy(gl_FragCoord.z)));
    float depth = gl_FragCoord.z - 0.5 * slope - 4.0 / 16777216.0;
    if (depth > texelFetch(uDepth, ivec2(gl_FragCoord.xy * uSolidsScale.xy), 0).r)
        discard;
}
