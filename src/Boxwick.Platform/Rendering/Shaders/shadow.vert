layout(location = 0) in vec3 aPosition;

uniform mat4 uWorldToClip; // here: from the mesh's own space

void main()
{
    gl_Position = uWorldToClip * vec4(aPosition, 1.0);
}
