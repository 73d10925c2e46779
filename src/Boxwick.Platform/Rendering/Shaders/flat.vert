layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uWorldToClip;

out vec2 vUv;
out vec4 vColor;

void main()
{
    gl_Position = uWorldToClip * vec4(aPosition, 1.0);
    vUv = vec2(aUv.x, 1.0 - aUv.y); // Textures hold their top row first.
    float alpha = clamp(aColor.a, 0.0, 1.0);
    vColor = vec4(aColor.rgb * alpha, alpha);
}
